/*
 * Drives the widgets with pointer and keyboard input and checks which of them answers. A test
 * opens a scene with a few widgets, clicks, drags or types through the driver, and compares the
 * Reports list, to which the buttons add their names. Expected lists hold the reports of the whole
 * test in order, so an unwanted extra click shows up as well. Positions given to the driver count
 * from the middle of the screen, drags by their length, while posted events use pixels.
 */
using Tamsel.Driver;

namespace Tamsel.Content.Tests;

public sealed class PointerTests : InterfaceTest
{
    [Fact]
    public void AClickGoesToTheNearestLayerAndNeedsToEndWhereItBegan()
    {
        Canvas lifted = null!;
        Game.Open(root =>
        {
            AddButton(root.Canvas("Front", 1), "Front");
            // This button sits on the rear canvas, but its own canvas of order 2 puts it before
            // the front one of order 1.
            lifted = AddButton(root.Canvas("Back"), "Lifted").Add(new Canvas(2));
        });

        Game.ClickAt(Vector2.Zero);
        // Without its own order it falls back behind the front canvas, so the same click now
        // reaches Front.
        lifted.OverridesSorting = false;
        Game.ClickAt(Vector2.Zero);
        // The first drag starts on the button and ends beside it, the second does the reverse.
        // Neither may count as a click.
        Game.Drag(Vector2.Zero, new Vector2(400, 0));
        Game.Drag(new Vector2(400, 0), new Vector2(-400, 0));

        Assert.Equal(["Lifted", "Front"], Reports);
    }

    /// <summary>
    /// The interface scales with the window. At 1024 by 768 the 60 units from the corner are 48
    /// pixels, so the click is at 1024 - 48 and 768 - 48; at 3360 by 1440 they are 120.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 976, 720)]
    [InlineData(3360, 1440, 3240, 1320)]
    public void APinnedButtonIsClickedInItsCornerOfAnyWindow(int width, int height, int x, int y)
    {
        Game.Open(root => AddButton(root.Canvas("Hud").Pin(Anchors.TopRight), "Corner", (-60, -60)));
        Screen.Size = new Vector2(width, height);
        Game.Step();

        Input.Post(InputEvent.PointerDown(new Vector2(x, y)));
        Input.Post(InputEvent.PointerUp(new Vector2(x, y)));
        Game.Step();

        Assert.Equal(["Corner"], Reports);
    }

    [Fact]
    public void NothingAnswersOnceASceneLoadIsRequestedNotEvenInTheSameFrame()
    {
        Game.Open(root =>
            AddButton(root.Canvas("Hud"), "Go", key: Key.G).Require<Button>().Clicked += () => Scenes.Load(Scenes.ActiveName));

        // Both clicks are queued before a frame runs, so the second arrives when the first has
        // just asked for the load. It has to be dropped, and so has the hotkey afterwards.
        for (int i = 0; i < 2; i++)
        {
            Input.Post(InputEvent.PointerDown(Screen.Size / 2));
            Input.Post(InputEvent.PointerUp(Screen.Size / 2));
        }

        Game.Press(Key.G);

        Assert.Equal(["Go"], Reports);
    }

    [Fact]
    public void AListClipsItsItemsAndADragOverThemIsNoClick()
    {
        ScrollView list = null!;
        Game.Open(root =>
        {
            list = root.Canvas("Hud").ScrollList("List", 0, (300, 300), length: 2000);
            for (int i = 0; i < 20; i++)
                AddButton(list.Content.Owner, $"Item {i}", Widgets.GridCell(i, 20, 1, 100));
        });
        // The view is 300 high and a row 100, so only three of the twenty items can be clicked.
        Assert.Equal(["Item 0", "Item 1", "Item 2"], Game.Clickables());

        Game.Drag("Item 2", new Vector2(0, 200));
        Game.Wait(1);
        Assert.Empty(Reports);
        // The list moves at least as far as the finger did and may glide on a little after the
        // release.
        Assert.InRange(list.Offset, 200, 600);

        Game.Click("Item 19");
        Game.Wheel(list, 50);
        // The content is 2000 long and the view 300, so scrolling ends at 1700 however far the
        // wheel turns.
        Assert.Equal(1700, list.Offset, 1f);

        list.CenterOn(Named("Item 7").Transform);
        // Centring brings Item 7 under the middle of the screen, where the click then finds it.
        Game.ClickAt(Vector2.Zero);
        Assert.Equal(["Item 19", "Item 7"], Reports);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRangeAndOnlyReportsThePlayer()
    {
        Slider slider = null!;
        Game.Open(root => slider = root.Canvas("Hud").Slider("Slider", 0, 200, () => Reports.Add($"{slider.Value * 100:0}")));
        // A value set by code must not be reported, so the first report below is the click's.
        slider.Value = 0.1f;

        // The slider is 200 wide and centred, so 50 lies at (50 + 100) / 200 = 75%.
        Game.ClickAt(new Vector2(50, 0));
        Assert.Equal(["75"], Reports);

        // Pressing at 50 again changes nothing and adds no report. The drag ends far beyond the
        // right end, where the value stops at 100.
        Game.Drag(new Vector2(50, 0), new Vector2(400, 100));
        Assert.Equal(["75", "100"], Reports);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretAndKeepsHotkeysOutUntilItIsLeft()
    {
        TextField field = null!;
        Game.Open(root =>
        {
            var canvas = root.Canvas("Hud");
            field = canvas.TextField("Name", 0, 400, maxLength: 5);
            AddButton(canvas, "Hotkey", (0, 200), Key.F);
        });

        // The line break and the emoji are left out, and the limit of 5 cuts off the last two
        // digits.
        Game.Type("Name", "Zo\n😀ë 123");
        Assert.Equal("Zoë 1", field.Text);
        Assert.True(Input.WantsText);

        // Left puts the caret before the 1 and Backspace takes the space, leaving Zoë1. Home and
        // Delete remove the Z, and Backspace at the very start does nothing. F must not fire the
        // hotkey while the field has the keyboard.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Home, Key.Delete, Key.Backspace, Key.F })
            Game.Press(key);

        Input.Post(InputEvent.Typed("J"));
        // A click on empty space is what leaves the field.
        Game.ClickAt(new Vector2(0, -200));
        Assert.Equal("Joë1", field.Text);
        Assert.Empty(Reports);
        Assert.False(Input.WantsText);

        Game.Press(Key.F);
        Assert.Equal(["Hotkey"], Reports);
    }

    [Fact]
    public void ATabShowsItsOwnContentAlone()
    {
        Game.Open(root =>
        {
            var tabs = root.Canvas("Tabs").Add<TabManager>();
            for (int i = 0; i < 3; i++)
            {
                var header = tabs.Owner.Picture(null, (i * 100, 200), 80).Named($"Tab {i}");
                // The page has to be in the list before the button is made, as the button takes it
                // from there.
                tabs.ContentList.Add(tabs.Owner.Text($"Page {i}", 0, 200).Owner);
                tabs.TabButtonList.Add(header.Owner.Add(new TabButton
                {
                    TabImage = header,
                    TabContent = tabs.ContentList[i],
                    TabActiveSprite = Icons.Star,
                    TabDeActiveSprite = Icons.StarEmpty,
                }));
            }
        });
        // Nothing has been clicked yet, so the first tab opens by itself.
        Assert.Equal(["Page 0"], Game.Texts());

        Game.Click("Tab 2");

        Assert.Equal(["Page 2"], Game.Texts());
        Assert.Equal([false, false, true], Scenes.FindAll<TabButton>().Select(tab => tab.TabImage.Sprite == Icons.Star));
    }

    [Fact]
    public void AClickedButtonComesBackToItsSizeAlsoWhilePausedOrHidden()
    {
        SceneObject button = null!;
        Game.Open(root => button = AddButton(root.Canvas("Hud"), "Go"));
        Clock.TimeScale = 0;

        Game.Click("Go");
        Assert.Equal(0.9f, button.Transform.LocalScale.X);
        // Game time stands still here, so the button can only grow back on real time.
        Game.Wait(0.15f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        Game.Click("Go");
        button.SetActive(false);
        // Checked without a step in between: hiding has to restore the size at once, since a
        // hidden button would otherwise come back small.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }
}
