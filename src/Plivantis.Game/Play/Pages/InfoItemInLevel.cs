namespace Plivantis.Game.Play;

/// <summary>One sticker of a page. Equal numbers tie a piece to its goal post.</summary>
/// <param name="StrickerSprite">The sticker at its size on the page.</param>
/// <param name="TraySprite">The same sticker cut to the size of the tray, so that all borders there are alike.</param>
public abstract record BaseInfoItemInLevel(int ID, Sprite StrickerSprite, Sprite TraySprite)
{
    public abstract BaseGoalsPost? Goal { get; }
}

public sealed record InfoItemInLevelNormal(int ID, Sprite StrickerSprite, Sprite TraySprite, GoalsPostNew GoalsPostNew)
    : BaseInfoItemInLevel(ID, StrickerSprite, TraySprite)
{
    public override BaseGoalsPost Goal => GoalsPostNew;
}

public sealed record InfoItemInLevelChallenge(
    int ID, Sprite StrickerSprite, Sprite TraySprite, Sprite ShadowSprite, GoalsPostNewChallenge GoalsPostNewChallenge)
    : BaseInfoItemInLevel(ID, StrickerSprite, TraySprite)
{
    public override BaseGoalsPost Goal => GoalsPostNewChallenge;
}
