namespace Plivantis.Game.Core;

// Dormant: a player's avatar and flag, for which there is no screen yet.
public sealed partial class GameServices
{
    readonly Subject<Sprite?> avatar = new(replays: true);

    /// <summary>Null while the content has no such picture.</summary>
    public static Sprite? defaultAvatar => Picture("avatar");

    public static Sprite? defaultFlag => Picture("flag");

    public static Sprite? MyFlag => defaultFlag;

    public static Subject<Sprite?> MyAvatar => Instance.avatar;

    public Subject<int> OnDataChange { get; } = new();

    public void RequestIDFAiOS() { }

    public void InitProperty() { }

    static Sprite? Picture(string path) => ContentFolder.Current.Has($"{path}.svg") ? Sprite.Load(path) : null;
}

// Dormant: other ways to make a service.
public static partial class ApplicationStart
{
    /// <summary>Makes a service that is a component, on a node that survives changes of scene.</summary>
    public static T RegisterComponentService<T>() where T : Component, new() =>
        Scenes.Persistent.Add(new Node(typeof(T).FullName ?? nameof(Node))).Add(new T());

    /// <summary>Makes a service from the view at a resource path.</summary>
    public static T RegisterViewService<T>(string path) where T : class => Views.Create<T>(path);
}
