/*
 * Draws one calendar cell: the day's name, the pack's picture, the amounts it gives and one of
 * three looks. The pack must be assigned before Init, which reads its icon and items. Init also
 * puts the cell back to its plain look, so AwardEffect or AwardDoneEffect has to come after it.
 * All three looks go through Dress, which sets border, fill, rays and tick together, so that no
 * part of an earlier look stays behind.
 */
namespace Plivantis.Game.Meta;

/// <summary>One day of the calendar.</summary>
public sealed class DailyGift : Node
{
    public readonly Label dayName = Labels.Value(Theme.Caption).Pin(Anchor.Top, 0, -18);
    public readonly Image ItemIcon = new();
    public readonly Panel background = new Panel(Colour.White, 36).Fill();
    public readonly Panel border = new Panel(Colour.Clear, 36) { Border = 6 }.Fill();
    public readonly Image TickIcon = new Image("ui/tick").Sized(84).CentreOn(Anchor.TopRight, -26, -26);
    public readonly Node Light = new Image("ui/rays").Sized(250);
    public Colour textDefaultColor = Theme.SoftInk;
    public Colour backgroundDefaultColor = Colour.White;
    public Colour textAwardColor = Theme.AccentSwatch.Lip;
    public Colour backgroundAwardColor = Theme.Butter;
    public Colour textAwardDoneColor = Theme.Green;
    public Colour backgroundAwardDoneColor = Theme.Mint;
    public IAPPack pack = null!;

    readonly Row contents = new() { Spacing = 10 };
    readonly bool isGrand;

    /// <param name="isGrand">The wide cell of the seventh day.</param>
    public DailyGift(bool isGrand)
    {
        this.isGrand = isGrand;
        this.With(background, Light, border, dayName, ItemIcon, contents, TickIcon);
        if (isGrand)
        {
            // The rays stay behind the chest, where the small cells have them too.
            ItemIcon.Sized(250, 220).At(-250, 0);
            Light.Sized(340).At(-250, 0);
            dayName.At(130, -40);
            contents.At(130, -30);
        }
        else
        {
            ItemIcon.Sized(136).At(0, 4);
            contents.Pin(Anchor.Bottom, 0, 16);
        }
    }

    public void Init(int day)
    {
        (dayName.Text, dayName.Colour, ItemIcon.Sprite) = ($"DAY {day}", textDefaultColor, pack.icon);
        Dress(textDefaultColor, backgroundDefaultColor, isLit: false, isTicked: false);
        // The amounts are added once. A second Init refreshes the name, picture and look, but
        // would otherwise append the same amounts again.
        if (contents.Children.Count > 0) return;

        foreach (var (item, amount) in pack.itemsResult)
        {
            // A lone item gets no small icon, as the cell's large picture stands for the pack. One
            // item of 5 adds just "x5"; two items add icon, amount, icon, amount.
            if (pack.itemsResult.Count > 1) contents.Add(new Image(Rewards.Icon(item)).Sized(isGrand ? 92 : 48));
            contents.Add(Labels.Value(isGrand ? Theme.Heading : Theme.Caption, $"x{amount}"));
        }
    }

    public void AwardEffect(bool effect) => Dress(textAwardColor, backgroundAwardColor, isLit: true, isTicked: false);

    public void AwardDoneEffect() => Dress(textAwardDoneColor, backgroundAwardDoneColor, isLit: false, isTicked: true);

    /// <summary>
    /// The "text" colours end up on the border here; the day's name keeps the textDefaultColor that
    /// Init gave it.
    /// </summary>
    void Dress(Colour line, Colour fill, bool isLit, bool isTicked) =>
        (border.BorderColour, background.Colour, Light.Active, TickIcon.Active) = (line, fill, isLit, isTicked);
}
