/*
 * Shows the key chest and the rows of timed chests, and holds the steps of paying and opening that
 * both kinds use. Init fills the tab from ChestData and the saved box records before making it
 * visible. A paid chest goes through Pay and then Open, which saves the record, grants the
 * contents and starts the popup; ChessOtherItem calls the same two methods. Open doesn't check for
 * payment, so callers must do that first.
 */
namespace Plivantis.Game.Meta;

/// <summary>The chest tab: the key chest, which opens as often as it is paid for, above the chests of the day.</summary>
public sealed class ChestScreen : Node
{
    /// <summary>
    /// Negative, so that it can't clash with the timed chests, whose ids are their row indexes from
    /// 0 up.
    /// </summary>
    const int KeyChestId = -1;
    const int MostKeysToRearmRedirect = 9;

    public Node ParentChessOther = null!;
    public Label NormalChess_KeyAmout = null!;
    public Button NomalChess_KeyButton = null!;
    public BoxColectionInfo BoxColectionInfoLocal;

    public ChestData ChestData => HomeController.Current.ChestData;

    public static ChestScreen Build()
    {
        var screen = new ChestScreen();
        screen.NormalChess_KeyAmout = Labels.Value(Theme.On(Theme.AccentSwatch, 60));
        screen.NomalChess_KeyButton = Buttons.Holding(Theme.AccentSwatch, screen.NormalChess_KeyAmout, icon: "ui/key");
        return screen.With(new Column
        {
            Spacing = 34,
            Children =
            {
                Widgets.Card(Theme.Butter).Sized(1000, 400).With(
                    new Image("ui/rays").Sized(400).At(-260, 0),
                    new Image("ui/chest-normal").At(-260, 0),
                    new Column
                    {
                        Labels.Title("Key chest"),
                        Labels.Fixed("Full of hints, and always ready", Theme.Small with { Colour = Theme.Ink }),
                        screen.NomalChess_KeyButton,
                    }.At(220, 0)),
                (screen.ParentChessOther = new Column { Spacing = 34 }),
                new Native_Small_Static_Ad_Format(),
            },
        }.Pin(Anchor.Top, 0, -8));
    }

    /// <summary>Takes the price of a chest, or tells the player how many keys are missing.</summary>
    public static bool Pay(int keys, Node button)
    {
        // With 3 keys and a price of 5 this is 2: a toast appears and nothing is taken. At 0 or
        // below the price is taken at once, so a caller that gets true must go on to open the
        // chest.
        int missing = keys - GameData.Key;
        if (missing > 0) Rewards.Toast(button, Localization.Format("You need {0} keys to open chest!", missing));
        else GameData.Key -= keys;
        return missing <= 0;
    }

    /// <summary>Marks a chest as opened, grants its contents, and plays its opening.</summary>
    public static void Open(int id, ref BoxColectionInfo saved, TypeChest kind, IReadOnlyDictionary<GiftType, int> contents)
    {
        // Passed by reference, so the caller's copy stays equal to what is saved on the next line.
        saved = saved with { BoxIsOpen = true, TimeOpenBox = "" };
        GameData.SetBoxCollectionInfo(id, saved);
        // Granted before the popup starts, so the player has the contents even if the animation is
        // never finished.
        Rewards.Grant(contents);
        HomeController.Current.uiController.UpdateTextKeyAmount();
        OpenChestBox.Setup().Show(kind, contents);
    }

    public void Show() => Init();

    public void Hide() => Active = false;

    public void Init()
    {
        NormalChess_KeyAmout.Text = $"{ChestData.NormalChess_KeyAmount}";
        BoxColectionInfoLocal = GameData.GetBoxCollectionInfo(KeyChestId);
        var rows = Utils.OnScrollInit<ChessOtherItem>(ParentChessOther, ChessOtherItem.Build, ChestData.OtherChests.Length);
        // The index passed here is also the id under which the row loads and saves its record.
        for (int i = 0; i < rows.Count; i++) rows[i].Init(ChestData.OtherChests[i], i);
        Active = true;
    }

    public void NormalChessKeyOnClick()
    {
        if (!Pay(ChestData.NormalChess_KeyAmount, NomalChess_KeyButton)) return;

        OpenChess();
        // Looks at the keys left after the opening: 9 or fewer set the flag, while 10 or more
        // leave it as it was.
        if (GameData.Key <= MostKeysToRearmRedirect) GameData.IsCanDirectToChesTab = true;
    }

    public void OpenChess() => Open(KeyChestId, ref BoxColectionInfoLocal, ChestData.TypeChest, ChestData.GiftResults);

    protected override void OnCreated() => NomalChess_KeyButton.Clicked += NormalChessKeyOnClick;
}
