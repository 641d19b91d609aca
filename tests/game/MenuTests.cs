/*
 * Drives the main menu as a player would, with presses, typed text, clicks at canvas positions and
 * a clipboard, then checks the open panel and the stored preferences. Most of it concerns the name
 * field: its selection, caret, clipboard and length limits. The rest covers the ways between
 * panels, the switches, the rating invitation and quick clicks. OpenPanel insists that exactly one
 * named panel is active, so every use of it also checks that no two overlap.
 */
using StockStill.Content;
using StockStill.Frontend;

namespace StockStill.Tests;

public class MenuTests
{
    [Fact]
    public void A_new_player_is_asked_for_a_name_and_an_empty_one_is_refused()
    {
        using var game = new GameHost().Open(SceneNames.MainMenu);
        Assert.Equal("Player", MainMenuManager.Instance.inputName.Text);

        // One Backspace empties the field because the offered name starts out selected.
        game.Hit(Key.Backspace);
        game.Press("Save");
        Assert.Equal("Name Panel", OpenPanel(game));

        game.Type(" Zoë ");
        game.Press("Save");
        // The spaces around the name are stored as typed; only an empty name is refused.
        Assert.Equal(("Main Panel", " Zoë "), (OpenPanel(game), game.Preferences.GetString(Keys.Name)));
    }

    /// <summary>
    /// Typing replaces the selected "Player". Left and Right drop the selection and put the caret
    /// at its start or end, so "A " gives "A Player" and " 2" gives "Player 2". The key for 1 must
    /// not clear the selection or type anything itself, as its character arrives separately as
    /// text.
    /// </summary>
    [Theory]
    [InlineData(null, "", "Player")]
    [InlineData(null, "Ada", "Ada")]
    [InlineData(Key.Digit1, "1st", "1st")]
    [InlineData(Key.Delete, "Ada", "Ada")]
    [InlineData(Key.Left, "A ", "A Player")]
    [InlineData(Key.Right, " 2", "Player 2")]
    public void The_offered_name_starts_out_selected(Key? key, string typed, string stored)
    {
        using var game = new GameHost().Open(SceneNames.MainMenu);
        Assert.Equal("Player", Assert.Single(game.Live<Label>(), label => label.IsSelected).Text);

        if (key is not null)
            game.Hit(key.Value);
        game.Type(typed);
        game.Press("Save");
        Assert.Equal(stored, game.Preferences.GetString(Keys.Name));
    }

    /// <summary>
    /// A name holds 14 letters, where a letter with its accents or a joined emoji counts as one and
    /// is never split. Pasting "ABCDEFGH" with an accented e before "Player" has room for 14 - 6 =
    /// 8 letters, so the e goes together with its accent. Line breaks and tabs are dropped from a
    /// paste, but the clipboard keeps them. Copy and Cut with nothing selected leave the clipboard
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.End, Key.SelectAll }, "", "Ada", "Ada", "")]
    [InlineData(new[] { Key.Paste }, "Ada Lovelace Byron", "", "Ada Lovelace B", "Ada Lovelace Byron")]
    [InlineData(new[] { Key.End, Key.Paste }, "Ada\r\n\tByron", "", "PlayerAdaByron", "Ada\r\n\tByron")]
    [InlineData(new[] { Key.Cut, Key.Paste, Key.Paste }, "x", "", "PlayerPlayer", "Player")]
    [InlineData(new[] { Key.Copy, Key.Right }, "x", "!", "Player!", "Player")]
    [InlineData(new[] { Key.End, Key.Copy, Key.Cut }, "x", "", "Player", "x")]
    [InlineData(new[] { Key.Paste }, "Ada Lovelace Byrne\u0301", "", "Ada Lovelace B", "Ada Lovelace Byrne\u0301")]
    [InlineData(new[] { Key.Paste }, "Ada Lovelace B👨\u200D👩", "", "Ada Lovelace B", "Ada Lovelace B👨\u200D👩")]
    [InlineData(new[] { Key.Home, Key.Paste }, "ABCDEFGHe\u0301", "", "ABCDEFGHPlayer", "ABCDEFGHe\u0301")]
    [InlineData(new[] { Key.End, Key.Paste }, "\u0301", "", "Player\u0301", "\u0301")] // joins the letter before the caret
    public void The_name_field_selects_cuts_copies_and_pastes(
        Key[] keys, string clipboard, string typed, string stored, string clipboardAfter)
    {
        using var game = new GameHost().Open(SceneNames.MainMenu);
        game.ClipboardText = clipboard;

        game.Hit(keys);
        game.Type(typed);
        game.Press("Save");
        Assert.Equal((stored, clipboardAfter), (game.Preferences.GetString(Keys.Name), game.ClipboardText));
    }

    /// <summary>
    /// Either acrossField or offCaret is in use, and the other is zero. Two units to the left or
    /// right of the gap after "Pl" must both land in that gap.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0, "XPlayer")] // the field's left end
    [InlineData(1f, 0, "PlayerX")] // its right end
    [InlineData(0, 2, "PlXayer")] // just off the caret's place, to either side
    [InlineData(0, -2, "PlXayer")]
    public void A_click_in_the_name_field_puts_the_caret_between_the_nearest_letters(
        float acrossField, float offCaret, string stored)
    {
        using var game = new GameHost().Open(SceneNames.MainMenu);
        game.Wait(0.5f);
        var field = Assert.Single(game.Live<TextInput>());
        var label = Assert.Single(game.Live<Label>(), label => label.IsSelected);
        // Clicks at the ends stay 4 units inside the field. The caret's place is counted from the
        // middle of the field, so it is added to the field's position.
        var x = field.SceneObject.Position.X + acrossField * (field.Size.X / 2 - 4)
            + (offCaret == 0 ? 0 : game.CaretX(label, 2) + offCaret);

        game.ClickAt(new Vector2(x, field.SceneObject.Position.Y));
        game.Type("X");
        game.Press("Save");
        Assert.Equal(stored, game.Preferences.GetString(Keys.Name));
    }

    /// <summary>
    /// Two limits work together: 14 letters, and 31 code points for each, which is a base letter
    /// and 30 accents. Surplus accents are dropped without ending the name, so "bc" survives after
    /// 40,000 of them. Letters of 21 code points are within the limit, and 14 of them are kept
    /// whole. The sizes are large enough that slow handling of a paste would be felt.
    /// </summary>
    [Fact]
    public void A_huge_paste_keeps_fourteen_letters_of_at_most_31_code_points()
    {
        var twentyAccentsEach = string.Concat(Enumerable.Repeat("a" + Accents(20), 15));
        (string Clipboard, string Stored)[] pastes =
        [
            ("Ada" + Accents(40_000) + "bc", "Ada" + Accents(30) + "bc"),
            (twentyAccentsEach, twentyAccentsEach[..(14 * 21)]),
            (new string('x', 4_000_000), new string('x', 14)),
        ];
        using var game = new GameHost().Open(SceneNames.MainMenu);
        foreach (var (clipboard, stored) in pastes)
        {
            // Saving has closed the panel, so each round opens it again, with the old name
            // selected for the paste to replace.
            MainMenuManager.Instance.ShowPanelName();
            game.ClipboardText = clipboard;
            game.Hit(Key.Paste);
            game.Press("Save");
            Assert.Equal(stored, game.Preferences.GetString(Keys.Name));
        }
    }

    /// <summary>
    /// The limits apply to what is shown, not to what is stored: "Ada" and the 11 letters of
    /// "Lovelace By" make 14, and the last a of "Ada" keeps 30 accents. Looking at the name or
    /// racing under it must not rewrite the preference.
    /// </summary>
    [Fact]
    public void A_stored_name_beyond_the_limits_is_shown_cut_and_kept_until_a_name_is_saved()
    {
        var stored = "Ada" + Accents(20_000) + "Lovelace Byron";
        var shown = "Ada" + Accents(30) + "Lovelace By";
        using var game = new GameHost();
        // Writes the preference directly, since the name field would cut the text.
        game.Preferences.SetString(Keys.Name, stored);
        game.Open(SceneNames.MainMenu);

        game.Press("Options");
        game.Press("Change name");
        Assert.Equal(shown, MainMenuManager.Instance.inputName.Text);
        // Leaves the panel without saving, which must keep the long name.
        game.Hit(Key.Back);
        game.Open(Courses.All[0].Name);
        // The label may sit on any part of the player; parts without one give null, which OfType
        // filters out.
        var nameplate = GameHost.Player.SceneObject.Hierarchy().Select(part => part.Find<WorldLabel>()).OfType<WorldLabel>();
        Assert.Equal((stored, shown), (game.Preferences.GetString(Keys.Name), Assert.Single(nameplate).Text));

        game.Open(SceneNames.MainMenu);
        game.Press("Options");
        game.Press("Change name");
        // Saves without typing, so the cut name on show replaces the long one.
        game.Press("Save");
        Assert.Equal(shown, game.Preferences.GetString(Keys.Name));
    }

    /// <summary>
    /// Leaving by Back skips the saving, so the name stays empty, and the main panel must still
    /// show the stored coins.
    /// </summary>
    [Fact]
    public void Backing_out_of_the_name_panel_stores_no_name_and_shows_the_true_balance()
    {
        using var game = new GameHost { [Keys.Coins] = 40 }.Open(SceneNames.MainMenu);
        game.Hit(Key.Back);

        Assert.Equal(("Main Panel", ""), (OpenPanel(game), game.Preferences.GetString(Keys.Name)));
        Assert.Contains("40", game.Texts());
    }

    [Theory]
    [InlineData("Hats", "Hats Panel", "Back")]
    [InlineData("Colours", "Colours Panel", "Back")]
    [InlineData("Options", "Options Panel", "Back")]
    [InlineData("Help", "Help Panel", "Back")]
    [InlineData("Free coins", "Reward Panel", "No thanks")]
    public void Each_panel_has_a_way_in_and_a_way_out(string button, string panel, string wayOut)
    {
        using var game = new GameHost().InMenu();
        game.Press(button);
        Assert.Equal(panel, OpenPanel(game));
        game.Press(wayOut);
        Assert.Equal("Main Panel", OpenPanel(game));
    }

    [Fact]
    public void The_switches_flip_and_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        // The first game is disposed at the end of this block, before the second reads the same
        // folder.
        using (var game = new GameHost(saveFolder: folder.Path).InMenu())
        {
            game.Press("Options");
            game.Press("Audio");
            game.Press("Haptics");
            Assert.True(game.Engine.Sound.Paused);
        }

        using var again = new GameHost(saveFolder: folder.Path).InMenu();
        again.Press("Options");
        Assert.True(again.Engine.Sound.Paused);
        // Except leaves the expected texts that are not on show, so an empty result means both are
        // there.
        Assert.Empty(new[] { "Audio: OFF", "Haptics: OFF" }.Except(again.Texts()));

        again.Press("Audio");
        Assert.False(again.Engine.Sound.Paused);
        Assert.Contains("Audio: ON", again.Texts());
    }

    /// <summary>
    /// A bad address is still passed on once and reported as one error. With no address nothing is
    /// opened or reported, and in each case the panel closes and does not come back.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/store", 1, 0)]
    [InlineData("not an address", 1, 1)]
    [InlineData("", 0, 0)]
    public void The_rating_invitation_comes_once_after_four_wins(string store, int links, int errors)
    {
        using var game = new GameHost(settings: new GameSettings { StoreURL = store }) { [Keys.TotalWins] = 3 };
        Assert.Equal("Main Panel", OpenPanel(game.InMenu()));

        // The invitation is decided when the menu opens, so the menu is loaded again after the
        // counter changes.
        game[Keys.TotalWins] = 4;
        Assert.Equal("Rate Panel", OpenPanel(game.InMenu()));
        game.Press("Rate it");
        Assert.Equal(("Main Panel", links, errors), (OpenPanel(game), game.Links.Count, game.Errors.Count));
        Assert.Equal("Main Panel", OpenPanel(game.InMenu()));
    }

    [Fact]
    public void The_selection_follows_the_pointer()
    {
        using var game = new GameHost().InMenu();
        foreach (var button in game.Live<Button>())
        {
            game.PointAt(button, InputKind.PointerMove);
            // The move takes effect when the next frame handles the input.
            game.Frame();
            Assert.Same(button.SceneObject, game.Engine.Ui.Selected);
        }
    }

    [Theory]
    [InlineData(null, 46, 70, 726, "Hats Panel")] // first on nothing, just left of Hats
    [InlineData("Help", 55, 80, 786, "Main Panel")] // first on the card, just left of its Back
    public void A_quick_click_just_after_a_near_miss_still_counts(
        string? opened, float missed, float hit, float y, string panel)
    {
        using var game = new GameHost().InMenu();
        if (opened is not null)
            game.Press(opened);
        // Lets the panel settle first: a card from Kit grows for 0.22 seconds after it opens, and
        // its buttons move with it.
        game.Wait(0.5f);

        game.ClickAt(new Vector2(missed, y));
        game.Wait(0.15f);
        // The second click comes soon enough to be flagged as a repeat, as in a double click. It
        // must still count, because the first one pressed no button.
        game.ClickAt(new Vector2(hit, y), isRepeatPress: true);
        Assert.Equal(panel, OpenPanel(game));
    }

    /// <summary>
    /// The switches stay in place after a press, so a repeat press is a wish of its own: two on
    /// Audio turn it off and on again, and one on each turns both off.
    /// </summary>
    [Theory]
    [InlineData(396, 426, "Audio: OFF", "Haptics: OFF")] // low on Audio, then high on Haptics
    [InlineData(426, 396, "Audio: OFF", "Haptics: OFF")]
    [InlineData(396, 396, "Audio: ON", "Haptics: ON")] // a double click on Audio
    public void Both_quick_taps_count_on_switches_that_stay_on_show(float firstY, float secondY, string audio, string haptics)
    {
        using var game = new GameHost().InMenu();
        game.Press("Options");
        game.Wait(0.5f);

        game.ClickAt(new Vector2(270, firstY));
        game.Wait(0.15f);
        game.ClickAt(new Vector2(270, secondY), isRepeatPress: true);
        Assert.Empty(new[] { audio, haptics }.Except(game.Texts()));
    }

    /// <summary>
    /// Combining accents join the letter before them, so they add code points to a name but no
    /// letters.
    /// </summary>
    private static string Accents(int count) => new('\u0301', count);

    /// <summary>The one panel that is showing.</summary>
    internal static string OpenPanel(GameHost game) =>
        Assert.Single(game.Engine.Scenes.Get("Menu").Children, child => child.Active && child.Name != "").Name;
}
