namespace Plivantis.Providers;

/// <summary>Where the providers put what they show: in front of the whole game, and untouched by its scenes.</summary>
static class SystemLayer
{
    public const int BannerOrder = 10;
    public const int FormOrder = 20;
    public const int FullScreenOrder = 30;

    public static T Place<T>(T view, int order) where T : Node =>
        Scenes.Persistent.Add(view.SortedAt(SortingLayer.System, order));

    /// <summary>Lays a view over the whole screen, and takes the pointer from whatever held it.</summary>
    public static T Cover<T>(T view, int order) where T : Node
    {
        view.TakesPointer = true;
        if (Input.Touches.Any(touch => touch.Phase != TouchPhase.Ended)) Run.Current.Input.ReleaseAll();
        return Place(view.Fill(), order);
    }
}
