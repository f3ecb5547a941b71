namespace Tozzle;

/// <summary>A component of which only the first is kept, by default across changes of scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    internal bool m_DontDestroyOnLoad = true;

    public static T? Instance => Sole<T>.Instance;

    protected sealed override void OnCreated()
    {
        if (!Sole<T>.Claim((T)this))
            return;
        if (m_DontDestroyOnLoad && Owner.IsTopLevel)
            Engine.Current.Scenes.Persist(Owner);
        OnAwake();
    }

    protected virtual void OnAwake() { }
}
