using StockStill.Frontend;

namespace StockStill.Race;

/// <summary>Runs one race: spawning, the doll's phases, the countdown, the ranking and the player's result.</summary>
public sealed class GameManager : Component
{
    public const int RaceSeconds = 120;
    public const int DollCount = 2;

    private const int Unranked = 999;
    private const float FirstRaceGracePeriod = 0.75f;

    public float minDuration = 2;
    public float maxDuration = 5;
    public int numMobs = 8;
    public required Func<SceneObject> mobPrefab;

    private readonly HashSet<SceneObject> home = [];
    private List<SceneObject> spawnPoints = [];
    private List<SceneObject> runnerList = [];
    private float gracePeriod = 0.5f;

    public static GameManager Instance { get; private set; } = null!;

    public Doll doll { get; private set; } = null!;

    /// <summary>The stop phase, its grace period included.</summary>
    public bool Turned { get; private set; }

    /// <summary>A runner that moves in the doll's sight is shot.</summary>
    public bool Watching { get; private set; }

    public int PlayerPlace { get; private set; }
    public int SecondsLeft { get; private set; } = RaceSeconds;

    private int numHome => home.Count;

    public static string DollPath(int number) => FormattableString.Invariant($"Dolls/Doll {number}");

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var firstRace = Preferences.GetInt(Keys.TotalGames) == 0;
        if (firstRace)
            gracePeriod = FirstRaceGracePeriod;
        var dollNumber = firstRace ? 0 : ChooseDoll();
        Preferences.SetInt(Keys.DollNumber, dollNumber);
        doll = Scenes.Create(Scenes.Resource(DollPath(dollNumber))!).Get<Doll>();

        spawnPoints = Scenes.FindTagged(Tags.Spawn);
        SpawnPlayers();

        ScheduleChange();
        CallRepeatedly(1, 0.1f, CalculatePlace);
        UIManager.Instance.SetTimeLeft(SecondsLeft);
        CallAfter(1, Tick);

        // Booked as lost until it is won, so that quitting counts.
        Preferences.AddToInt(Keys.TotalGames, 1);
        Preferences.AddToInt(Keys.TotalLosses, 1);
        Preferences.SetInt(Keys.NewLevel, 0);
    }

    public void RemoveRunnerFromList(SceneObject runner)
    {
        runnerList.Remove(runner);

        // Left counted as home, a runner shot after its finish would stop the doll while others still run.
        home.Remove(runner);
    }

    public void SetHome(SceneObject runner) => home.Add(runner);

    public void GameOver() => UIManager.Instance.ShowPanelEliminated();

    public void Won()
    {
        CalculatePlace();
        var coins = Math.Max(0, numMobs - PlayerPlace);
        Preferences.AddToInt(Keys.Coins, coins);
        Preferences.AddToInt(Keys.TotalWins, 1);
        Preferences.AddToInt(Keys.TotalLosses, -1);
        UIManager.Instance.ShowPanelWon(PlayerPlace, coins);
        AudioManager.Instance.PlayWon();
    }

    private static int ChooseDoll()
    {
        if (Preferences.GetInt(Keys.NewLevel) == 1)
            return Random.Range(0, DollCount);
        return Preferences.GetInt(Keys.DollNumber) is >= 0 and < DollCount and var stored ? stored : 0;
    }

    private void SpawnPlayers()
    {
        if (spawnPoints.Count <= Math.Max(0, numMobs))
            throw new InvalidOperationException(
                $"The level \"{Scenes.Current}\" has too few spawn points for {numMobs + 1} runners.");

        var player = Scenes.Get(ObjectNames.Player);
        player.Position = TakeSpawnPoint();
        runnerList.Add(player);
        for (var i = 0; i < numMobs; i++)
            runnerList.Add(Scenes.Create(mobPrefab, TakeSpawnPoint(), Quaternion.Identity));
    }

    /// <summary>The last point of the list is only taken when no other is left.</summary>
    private Vector3 TakeSpawnPoint()
    {
        var point = spawnPoints[Random.Range(0, spawnPoints.Count - 1)];
        spawnPoints.Remove(point);
        return point.Position;
    }

    private void ScheduleChange() => CallAfter(Random.Range(minDuration, maxDuration), ChangeState);

    private void ChangeState()
    {
        // The cycle always ends with the doll facing the wall.
        if (!Turned && (numHome >= runnerList.Count || SecondsLeft <= 0))
            return;

        Turned = !Turned;
        if (Turned)
        {
            doll.FacePlayer();
            CallAfter(gracePeriod, SetWatching);
        }
        else
        {
            Watching = false;
            doll.FaceWall();
        }

        UIManager.Instance.SwitchSigns(Turned);
        AudioManager.Instance.PlayDollMove(Turned);
        if (runnerList.Count > 0)
            ScheduleChange();
    }

    private void SetWatching() => Watching = true;

    private void Tick()
    {
        SecondsLeft--;
        if (SecondsLeft >= 1)
            CallAfter(1, Tick);
        UIManager.Instance.SetTimeLeft(SecondsLeft);
    }

    private void CalculatePlace()
    {
        // Reversing a stable sort makes runners that are dead level swap places each time.
        runnerList = [.. runnerList.OrderBy(runner => runner.Position.Z)];
        runnerList.Reverse();

        var index = runnerList.IndexOf(Scenes.Get(ObjectNames.Player));
        PlayerPlace = index >= 0 ? index + 1 : Unranked;
        UIManager.Instance.UpdatePlace(PlayerPlace);
    }
}
