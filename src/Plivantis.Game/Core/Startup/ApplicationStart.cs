namespace Plivantis.Game.Core;

/// <summary>What runs before the first scene.</summary>
public static partial class ApplicationStart
{
    public static void OnStartBeforeSceneLoad()
    {
        var router = new MessageRouter();
        ServiceRegistry.Register(router);
        Scenes.Unloaded += _ =>
        {
            router.Reset();
            ServiceRegistry.Reset();
            ServiceRegistry.Register(router); // a purchase in the next scene still raises its message
        };
        if (!UseProfile.IsFirstTimeInstall) RemoteConfigController.ReloadFirebaseKeys();
        RegisterService<GameServices>();
    }

    public static T RegisterService<T>() where T : SingletonClass<T>, IService, new()
    {
        var service = SingletonClass<T>.Instance;
        service.Init();
        return service;
    }
}
