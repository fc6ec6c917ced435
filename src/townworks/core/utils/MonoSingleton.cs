namespace CVCore.Utils;

/// <summary>
/// The base of a component of which only one may exist. Whichever comes first, its waking or a read of <see cref="Instance"/>,
/// makes it persistent and runs <see cref="Init"/>, once for the whole run. A second copy removes itself.
/// </summary>
public abstract class MonoSingleton<T> : BaseBehaviour where T : MonoSingleton<T>
{
    private static readonly ApplicationQuitting s_isQuitting = new();
    private static T? s_instance;
    private static bool s_isInitialized;

    /// <summary>Found in the scene (switched on or not) or else created. Null only if there is none at quit.</summary>
    public static T Instance
    {
        get
        {
            if (s_instance.IsAlive())
                return s_instance;

            s_isQuitting.quitting = Application.IsQuitting;
            if (s_isQuitting.quitting)
                return null!;

            s_instance = Scene.Find<T>() ?? Scene.Find<T>(includeInactive: true) ?? CreateTemporary();
            s_instance.InitialiseOnce();
            return s_instance;
        }
    }

    /// <summary>Never creates an instance.</summary>
    public static bool Exist => s_instance.IsAlive();

    /// <summary>Whether <see cref="Instance"/> had to create the object itself.</summary>
    public static bool isTemporaryInstance { get; private set; }

    /// <summary>Not consulted: every initialised singleton survives scene loads.</summary>
    public virtual bool PerisistBetweenScenes => false;

    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (!Exist)
            s_instance = (T)this;

        if (s_instance == this)
            InitialiseOnce();
        else
            Destroy();
    }

    private static T CreateTemporary()
    {
        isTemporaryInstance = true;
        return Scene.Create(typeof(T).Name).Add(Activator.CreateInstance<T>());
    }

    private void InitialiseOnce()
    {
        if (s_isInitialized)
            return;

        Scene.MakePersistent(Owner);
        s_isInitialized = true;
        Init();
    }
}
