/*
 * Shows the state of the race and leads out of it. The race controller pushes in the place, the
 * clock, the doll's phase and the result. Show makes one main panel visible at a time, while the
 * menu is laid over whichever is up. NextGame and NewGame store the flag that the next race reads
 * and then fade to the game scene; Quit fades to the main menu.
 */
using StockStill.Frontend;
using static System.FormattableString;

namespace StockStill.Race;

/// <summary>The display over a race. None of its panels pauses anything.</summary>
public sealed class UIManager : Component
{
    /// <summary>The signs' animation parameter.</summary>
    public const string Up = "Up";

    private const int LastRaceWithHint = 2;
    private const int HurrySeconds = 10;

    public required SceneObject panelGameHUD;
    public required SceneObject panelEliminated;
    public required SceneObject panelWon;
    public required SceneObject panelMenu;
    public required Animator signGo;
    public required Animator signStop;
    public required Label labelPlace;
    public required Label labelTime;
    public required SceneObject helperSwipe;
    public required Label labelWonPlace;
    public required Label labelWonCoins;
    public required Label labelWonRatio;

    public static UIManager Instance { get; private set; } = null!;

    public static string Ordinal(int number)
    {
        // A tens digit of 1 takes "th" whatever the last digit: 11 and 112 give "11th" and
        // "112th", but 21 gives "21st".
        var suffix = number / 10 % 10 == 1 ? "th" : (number % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
        return Invariant($"{number}{suffix}");
    }

    /// <summary>In 64 bits, since a save can hold the one integer whose size does not fit in 32.</summary>
    public static long GCD(long a, long b) => b == 0 ? Math.Abs(a) : GCD(b, a % b);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ShowPanelGameHUD();
        // SwitchSigns is called only when the phase changes, so the opening go phase is set here.
        signGo.SetBool(Up, true);
        if (Preferences.GetInt(Keys.TotalGames) <= LastRaceWithHint)
            helperSwipe.Active = true;
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Back))
            ShowPanelMenu();
    }

    public void HideAllPanels() =>
        (panelGameHUD.Active, panelEliminated.Active, panelWon.Active, panelMenu.Active) = (false, false, false, false);

    public void ShowPanelGameHUD() => Show(panelGameHUD);

    public void ShowPanelEliminated() => Show(panelEliminated);

    public void ShowPanelWon(int place, int coins)
    {
        Show(panelWon);
        labelWonPlace.Text = $"You came {Ordinal(place)}";
        labelWonCoins.Text = Invariant($"x {coins}");

        // GameManager has already moved this race from losses to wins. With 6 wins and 4 losses
        // the divisor is 2 and the text reads 3:2; the minimum of 1 avoids dividing by zero when
        // both are 0.
        var (wins, losses) = (Preferences.GetInt(Keys.TotalWins), Preferences.GetInt(Keys.TotalLosses));
        var divisor = Math.Max(1, GCD(wins, losses));
        labelWonRatio.Text = Invariant($"Win/Loss Ratio: {wins / divisor}:{losses / divisor}");
    }

    public void ShowPanelMenu() => panelMenu.Active = true;

    public void HidePanelMenu() => panelMenu.Active = false;

    public void SwitchSigns(bool turned)
    {
        signGo.SetBool(Up, !turned);
        signStop.SetBool(Up, turned);
    }

    public void UpdatePlace(int place) => labelPlace.Text = Ordinal(place);

    public void SetTimeLeft(int secondsLeft)
    {
        // Nothing sets the colour back, as the clock only runs down.
        if (secondsLeft <= HurrySeconds)
            labelTime.Colour = Colour.Red;
        // The padding makes 65 seconds read 1:05.
        labelTime.Text = Invariant($"{secondsLeft / 60}:{secondsLeft % 60:00}");
    }

    /// <summary>Another race, with level, doll and wall colour drawn anew.</summary>
    public void NextGame() => Race(newLevel: 1);

    /// <summary>The same race again.</summary>
    public void NewGame() => Race(newLevel: 0);

    public void Quit() => LevelChanger.InScene.FadeToLevel(SceneNames.MainMenu);

    private static void Race(int newLevel)
    {
        // Stored before the fade, since the next race reads it at creation for the wall colour and
        // at start for the doll.
        Preferences.SetInt(Keys.NewLevel, newLevel);
        LevelChanger.InScene.FadeToGameScene();
    }

    private void Show(SceneObject panel)
    {
        // This closes an open menu too, so a result that arrives during it takes its place.
        HideAllPanels();
        panel.Active = true;
    }
}
