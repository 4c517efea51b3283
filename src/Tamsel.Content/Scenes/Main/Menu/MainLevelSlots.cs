/*
 * Builds the level cards of the menu and gathers their slots into one RLevelManager, which AddTo
 * returns so that the caller can reach single slots. A kind card and a rainbow card follow the
 * same path: look up a row of a table by index, place and draw the card, lay a lock group over it,
 * then attach a slot component that holds references to the parts. The position in a table decides
 * both the place on screen and the place in Slots, so reordering a table moves more than pictures.
 * The monster card shares the look of the kinds but stays out of Slots.
 */
using Tamsel.MainGame;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.Content;

/// <summary>The menu's level slots: a row of large cards for the kinds of level over a shelf of the six rainbow levels.</summary>
internal static class MainLevelSlots
{
    // The three kinds, and the monster-catch level.
    private const int KindCards = 4;

    /// <summary>
    /// The order counts: the index gives the column and the entry's place in Slots, and the menu's
    /// tutorial points at Slots[0], the free Letters card. A further kind also needs a larger
    /// KindCards, because the monster card takes the column after the last kind.
    /// </summary>
    public static readonly (GameType Type, string Name, string Goal, Sprite Picture, Color Color, int Price)[] Kinds =
    [
        (GameType.Alphabet, "Letters", "Find 5 letters", LevelPictures.Letter, UiColors.Blue, 0),
        (GameType.Generator, "Generators", "Start 5 generators", LevelPictures.Generator, UiColors.Purple, 5),
        (GameType.Notes, "Notebooks", "Find 5 notebooks", LevelPictures.Notebook, UiColors.Teal, 10),
    ];

    /// <summary>
    /// A level's number is its index plus one, so inserting a row renumbers the levels after it.
    /// Level 3, for example, reads index 2: orange, for 5 diamonds.
    /// </summary>
    private static readonly (Color Color, int Price)[] RainbowLevels =
    [
        (UiColors.Blue, 1), (UiColors.Green, 3), (UiColors.Orange, 5),
        (UiColors.Purple, 7), (UiColors.Yellow, 9), (UiColors.Red, 12),
    ];

    private static readonly Xy KindSize = (182, 300);
    private static readonly Xy RainbowSize = (116, 176);

    /// <summary>
    /// The kinds come before the rainbow levels in Slots, so indexes 0 to 2 are kinds and rainbow
    /// level 1 is at index 3.
    /// </summary>
    public static RLevelManager AddTo(SceneObject parent)
    {
        var shelf = parent.Card("Rainbow", (0, -183), (756, 250), UiColors.Well).Owner;
        shelf.Picture(Icons.Rainbow, (-128, 91), 50);
        shelf.Text("Rainbow levels", (24, 94), 240, 28);

        // ToList builds these cards now, ahead of the monster card. Left lazy, they would be built
        // only when Slots is filled.
        var kinds = Enumerable.Range(0, Kinds.Length).Select(index => AddKind(parent, index)).ToList();
        // This query is lazy: its cards are built when the spread into Slots runs through it, so
        // going through it a second time would build them twice.
        var rainbow = Enumerable.Range(1, RainbowLevels.Length).Select(level => AddRainbow(shelf, level));
        AddMonsterCatch(parent);
        return parent.Add(new RLevelManager { Slots = [.. kinds, .. rainbow] });
    }

    private static A_LevelSlot AddKind(SceneObject parent, int index)
    {
        var kind = Kinds[index];
        var (card, locked) = KindCard(parent, index, kind.Name, kind.Goal, kind.Picture, kind.Color);
        // The bar is a child of the lock group, so hiding that group takes the bar, the diamond
        // and the savings text with it.
        var (bar, savings) = SavingsBar(locked, (8, -106), (132, 36));
        return card.Add(new A_LevelSlot
        {
            Type = kind.Type,
            DiamondUnlock = kind.Price,
            PanelLock = locked,
            Bar = bar,
            TxtDiamondUnlock = savings,
            Notify = card.Picture(Icons.Notice, (72, 146), 46).Named("Notify").Owner.Pulsing(1.2f),
            Hand = card.PointingHand((26, 42), 72),
        });
    }

    /// <summary>
    /// Uses Kinds.Length as its index, which is the column just after the last kind. Its slot gets
    /// no price and no savings bar, only the lock.
    /// </summary>
    private static void AddMonsterCatch(SceneObject parent)
    {
        var (card, locked) =
            KindCard(parent, Kinds.Length, "Monster", "Catch the runners", LevelPictures.Monster, UiColors.Orange);
        card.Add(new A_Monster_LevelSlot { PanelLock = locked });
    }

    /// <summary>
    /// Draws what the kinds and the monster card have in common and returns the lock group apart
    /// from the card, so that the caller can add to it and hand it to its slot.
    /// </summary>
    private static (SceneObject Card, SceneObject Lock) KindCard(
        SceneObject parent, int index, string name, string goal, Sprite picture, Color color)
    {
        var place = Widgets.GridCell(index, KindCards, KindCards, 190) + (0, 104);
        var card = parent.Card(name, place, KindSize, color).Owner.Clickable();
        card.Picture(Frames.Rays, (0, 24), 166, UiColors.White.WithAlpha(0.7f)).Owner.Wheeling();
        card.Picture(picture, (0, 24), 152);
        // Only a picture of a button: the card as a whole is what was made clickable.
        card.Picture(Frames.Button(UiColors.Green), (0, -106), (150, 56)).Owner.Text("Play", (0, 4), 120, 28);

        var locked = Lock(card, (-46, -14), 64);
        // The well has the same centre as the Play picture and is larger, 162 by 60 against 150 by
        // 56, so it covers the button while the lock shows. It also blocks the pointer there.
        locked.Picture(Frames.Well, (0, -106), (162, 60)).Rect.BlocksPointer = true;
        card.Text(name, (0, 116), 154, 27);
        card.Text(goal, (0, -61), 154, TextSize.Tiny);
        return (card, locked);
    }

    /// <summary>
    /// Takes the level number counted from 1, hence the "level - 1" for the tables and the grid.
    /// LevelPictures.Rainbow needs an entry for each row of RainbowLevels.
    /// </summary>
    private static RLevelSlot AddRainbow(SceneObject shelf, int level)
    {
        var (color, price) = RainbowLevels[level - 1];
        var place = Widgets.GridCell(level - 1, RainbowLevels.Length, RainbowLevels.Length, 121) + (0, -19);
        var card = shelf.Card($"Rainbow {level}", place, RainbowSize, color).Owner.Clickable();
        card.Picture(Frames.Disc, (0, 12), 88, UiColors.Cream);
        card.Picture(LevelPictures.Rainbow[level - 1], (0, 10), 96);
        var locked = Lock(card, (32, -20), 40);
        card.Text(LevelModels.GetNameLevel(level), (0, 68), 96, 20);
        var (bar, savings) = SavingsBar(locked, (7, -58), (86, 28));
        return card.Add(new RLevelSlot
        {
            Level = level,
            DiamondRequire = price,
            LockPanel = locked,
            Bar = bar,
            TxtDiamondRequire = savings,
            TxtWin = card.Text("", (0, -44), 96, TextSize.Tiny),
            TxtLose = card.Text("", (0, -64), 96, TextSize.Tiny),
        });
    }

    private static SceneObject Lock(SceneObject card, Xy at, float size)
    {
        var locked = card.Group("Lock");
        locked.Picture(Icons.Lock, at, size);
        return locked;
    }

    /// <summary>
    /// Sizes the diamond and the text from the bar's height. For a kind card, at (8, -106) and 132
    /// by 36, the diamond sits at x = 8 - 63 = -55, and the text at x = 8 + 9 = 17 is 96 wide,
    /// which leaves room for the diamond on the left.
    /// </summary>
    private static (Transform Bar, Label Savings) SavingsBar(SceneObject parent, Xy at, Xy size)
    {
        var fill = parent.ProgressBar(at, size, UiColors.Blue);
        parent.Picture(Icons.Diamond, at - (size.X / 2 - 3, 0), size.Y * 1.15f);
        return (fill.Transform, parent.Text("", at + (size.Y / 4, 0), size.X - size.Y, size.Y * 0.64f));
    }
}
