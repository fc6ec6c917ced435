namespace TownWorks.Game;

/// <summary>
/// Knows one virtual camera of each type and picks the one that is shown. The cameras belong to the environments that register
/// them, and every operation does nothing for one that is missing or destroyed.
/// </summary>
public class CameraManager : MonoSingleton<CameraManager>
{
    public enum CameraType
    {
        START_SCREEN,
        MAP_SCREEN,
        CRANE_CAB,
        BULL_DOZER,
        CEMENTING,
    }

    public const int INACTIVE_CAMERA_INDEX = 0;
    public const int ACTIVE_CAMERA_INDEX = 1;

    public VirtualCamera? m_craneCam;
    public VirtualCamera? m_startScreenCam;
    public VirtualCamera? m_mapScreenCam;
    public VirtualCamera? m_bullDozerCam;
    public VirtualCamera? m_cementingCam;

    protected override void Init() => ActivateCamera(CameraType.START_SCREEN);

    /// <summary>Lowers the other cameras even when this one is not made active.</summary>
    public void RegisterCamera(CameraType camType, VirtualCamera camera, bool setActive = false)
    {
        SetAllPriorityToZero();
        switch (camType)
        {
            case CameraType.START_SCREEN: m_startScreenCam = camera; break;
            case CameraType.MAP_SCREEN: m_mapScreenCam = camera; break;
            case CameraType.CRANE_CAB: m_craneCam = camera; break;
            case CameraType.BULL_DOZER: m_bullDozerCam = camera; break;
            case CameraType.CEMENTING: m_cementingCam = camera; break;
        }
        if (setActive)
            ActivateCamera(camType);
    }

    public void ActivateCamera(CameraType cam)
    {
        SetAllPriorityToZero();
        SetActivePrority(GetCamera(cam));
    }

    public VirtualCamera? GetCamera(CameraType type) => (type switch
    {
        CameraType.START_SCREEN => m_startScreenCam,
        CameraType.MAP_SCREEN => m_mapScreenCam,
        CameraType.CRANE_CAB => m_craneCam,
        CameraType.BULL_DOZER => m_bullDozerCam,
        CameraType.CEMENTING => m_cementingCam,
        _ => null,
    }).OrNull();

    /// <summary>The bulldozer and cementing cameras keep their priority: they leave with their environments.</summary>
    public void SetAllPriorityToZero()
    {
        SetInActivePrority(m_craneCam);
        SetInActivePrority(m_startScreenCam);
        SetInActivePrority(m_mapScreenCam);
    }

    public void SetActivePrority(VirtualCamera? cam) => cam.OrNull()?.Priority = ACTIVE_CAMERA_INDEX;

    public void SetInActivePrority(VirtualCamera? cam) => cam.OrNull()?.Priority = INACTIVE_CAMERA_INDEX;

    public void SetFOV(CameraType type, float newFOV) => GetCamera(type)?.FieldOfView = newFOV;

    /// <summary>Zooms linearly. Without a camera of that type the callback never runs.</summary>
    public void LerpFOV(CameraType type, float fovTarget, float time, Action? callback = null)
    {
        if (GetCamera(type) is not { } camera)
            return;

        StartRoutine(CoroutineUtils.LerpFloat(
            camera.FieldOfView, fovTarget, time, fov => camera.FieldOfView = fov, callback, CVEase.Type.LINEAR));
    }
}
