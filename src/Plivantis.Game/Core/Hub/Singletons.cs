namespace Plivantis.Game.Core;

/// <summary>A node of which the first one made is kept, through every change of scene.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    public static T? Instance => Sole<T>.Instance;

    public bool m_DontDestroyOnLoad { get; init; } = true;

    protected sealed override void OnCreated()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }

        Sole<T>.Instance = (T)this;
        if (m_DontDestroyOnLoad && Parent == Scenes.Root) Scenes.Keep(this);
        OnAwake();
    }

    protected virtual void OnAwake() { }
}

/// <summary>A node of which a scene has one. A second in the same scene destroys itself.</summary>
public abstract class SceneSingleton<T> : Node where T : SceneSingleton<T>
{
    /// <summary>Null while no scene holds one.</summary>
    public static T? Instance => Sole<T>.Instance;

    protected override void OnCreated()
    {
        if (Instance is null) Sole<T>.Instance = (T)this;
        else DestroyAtEndOfFrame();
    }
}

/// <summary>A plain object that is made on first use, and lasts for the run.</summary>
public abstract class SingletonClass<T> where T : new()
{
    static readonly RunLocal<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
