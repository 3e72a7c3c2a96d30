namespace Plivantis.Game.Core;

/// <summary>Tells the player that something went wrong. It lies above everything and outlasts a change of scene.</summary>
public sealed class Notice : BaseBox
{
    public static void Tell(string title, string message)
    {
        var notice = Popup.Card<Notice>(box => new Column
        {
            Labels.Value(Theme.Title, title),
            Labels.Value(Theme.Body, message),
            Buttons.Primary("OK").OnClick(box.Destroy),
        });
        notice.isNotStack = true;
        Scenes.Persistent.Add(notice).SortedAt(SortingLayer.System, short.MaxValue).Show();
    }
}
