namespace TownWorks.Game;

/// <summary>A chest on the map. While it is active, a press on its collider opens the chest pop-up.</summary>
public class CityMapChest : Component
{
    public const string ANIM_CHEST_ACTIVE = "Chest-Active";
    public const string ANIM_CHEST_INACTIVE = "Chest-Inactive";

    public required UIAnimator m_anim;

    private bool m_active;
    private PopUpChestUnlock? m_popUp;

    /// <summary>It can be opened now.</summary>
    public bool IsWaiting => m_active;

    public void Config(bool active)
    {
        m_active = active;
        m_anim.PlayAnimation(active ? ANIM_CHEST_ACTIVE : ANIM_CHEST_INACTIVE);
    }

    protected override void Update()
    {
        if (!m_active || m_popUp.IsAlive() || !IsPressed())
            return;

        m_popUp = PopUpBase.ShowPopup<PopUpChestUnlock>(PopUpChestUnlock.PREFAB_NAME);
        m_popUp?.Config();
    }

    private bool IsPressed() => Input.PointerPressed && !UIPointer.IsOverUI
        && Physics.Raycast(Camera.Main.ScreenToRay(Input.PointerPosition), out var hit) && hit.Collider.Owner == Owner;
}
