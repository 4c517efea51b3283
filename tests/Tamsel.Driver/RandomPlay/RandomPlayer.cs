using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Does whatever a player could, by the roll of a seeded dice, while every frame is watched for faults.</summary>
public sealed class RandomPlayer : IDisposable
{
    private const float LongestWayHome = 90;
    private const int RememberedDeeds = 10;

    private static readonly string[] WaysHome = ["Home", "MENU", "Menu", "No thanks", "NO THANKS", "Close", "CONTINUE", "Pause"];

    private readonly Dice _dice;
    private readonly IGameGuide _guide;
    private readonly Fidgets _hands;
    private readonly HandOver _handOver;
    private readonly Watchman _watchman;
    private readonly (float Weight, Action Deed)[] _deeds;
    private readonly Queue<string> _diary = [];
    private FlakyServices _services = null!;
    private SceneObject? _lastScene;

    public RandomPlayer(GameKind kind, ulong seed)
    {
        (Game, _dice) = (new GameDriver(kind), new Dice(seed));
        _guide = kind == GameKind.Main ? new MainGuide(Game) : new ClassicGuide(Game);
        _hands = new Fidgets(Game, _dice, Coverage);
        _handOver = new HandOver(Game, _guide, _dice);
        _watchman = new Watchman(Game, _guide, Coverage);

        var mishaps = new Mishaps(Game, _dice);
        _deeds =
        [
            (30, _hands.UseControl), (4, _hands.UseTwoControls), (3, _hands.ClickAnywhere), (2, _hands.DragAnywhere),
            (1, _hands.ScrollAnywhere), (3, _hands.MashKeys), (1.5f, _hands.Hammer), (3, _hands.Walk), (20, Linger),
            (2, mishaps.Stutter), (1, mishaps.Resize), (1, mishaps.Minimise), (1, mishaps.LoseFocus), (0.4f, LoseNetwork),
            (0.4f, PlayALevel), (0.3f, Shop), (0.15f, Restart),
        ];
    }

    public GameDriver Game { get; }

    public Coverage Coverage { get; } = new();

    /// <summary>How long it has played, over all restarts.</summary>
    public float Seconds => _watchman.Frames * GameDriver.FrameTime;

    /// <summary>What it did last, to make sense of a fault.</summary>
    public string Diary => string.Join('\n', _diary);

    /// <summary>Starts the program on whatever is in the data folder, and brings the saved state this far.</summary>
    public RandomPlayer Start(Career career = Career.Fresh)
    {
        _watchman.Progress.Forget();
        Launch();
        _guide.Arrange(career, _dice);
        _watchman.Progress.Forget();
        return this;
    }

    public void Play(float seconds)
    {
        for (float end = Seconds + seconds; Seconds < end;)
            Do(NextDeed());
    }

    /// <summary>From wherever it is, a calm player must be able to get to the menu and close all that is open there.</summary>
    public void GoHome()
    {
        _hands.LetGo();
        for (float end = Seconds + LongestWayHome; Scenes.ActiveName != _guide.MenuScene || IsAsked(); Game.Wait(0.5f))
        {
            if (Seconds > end)
                throw new FaultException($"There is no way back to the menu, only: {string.Join(", ", Game.Clickables())}.");

            if (WaysHome.FirstOrDefault(Game.CanClick) is { } way && _dice.Chance(0.9f))
                Game.Click(way);
            else if (IsAsked())
                _hands.UseControl();
        }
    }

    /// <summary>Stays in the menu, opens its popups and works them with the patience to sit through their ads.</summary>
    public void Shop()
    {
        GoHome();
        for (int clicks = 40; clicks > 0 && Scenes.ActiveName == _guide.MenuScene; clicks--)
        {
            if (Game.OpenCard() is null || !HandOver.Attempt(Game.WatchAd))
                _hands.UseControl();

            Game.Wait(0.3f);
        }
    }

    /// <summary>Clicks each control of the menu in turn, has a look at what comes of it, and goes back.</summary>
    public void LookAround()
    {
        GoHome();
        foreach (string path in Sight.Reachable().ConvertAll(control => control.Path))
        {
            if (Sight.Reachable().Find(control => control.Path == path) is { } control)
                Game.Click(control);

            Game.Wait(1);
            GoHome();
        }
    }

    public void PlayALevel()
    {
        GoHome();
        if (HandOver.Attempt(() => _guide.EnterLevel(_dice)))
            Do(LetAutopilotPlay);
    }

    /// <summary>Quits and starts again, with other controls and other luck with the services. Nothing may be lost.</summary>
    public void Restart()
    {
        string before = _guide.Document;
        Launch();
        if (_guide.Document != before)
            throw new FaultException($"A restart changed the saved game from\n{before}\nto\n{_guide.Document}");
    }

    public void Dispose() => Game.Dispose();

    private Action NextDeed()
    {
        bool isNewScene = _lastScene != Scenes.Root;
        _lastScene = Scenes.Root;
        if (isNewScene && _guide.IsInLevel && _dice.Chance(0.5f))
            return LetAutopilotPlay;

        if (Controls.IsLive && _dice.Chance(0.5f))
            return _hands.Walk;

        float roll = _dice.Range(0, _deeds.Sum(deed => deed.Weight));
        return Array.Find(_deeds, deed => (roll -= deed.Weight) <= 0).Deed ?? Linger;
    }

    private void Do(Action deed)
    {
        _diary.Enqueue($"{Seconds:0.00} s, {Scenes.ActiveName}: {deed.Method.Name}");
        if (_diary.Count > RememberedDeeds)
            _diary.Dequeue();

        deed();
    }

    private void Launch()
    {
        var controls = _dice.Pick(Enum.GetValues<GameEnum.ControllerType>());
        Game.Options = Game.Options with { Controls = controls, Settings = FlakyServices.Upset(Game.Options.Settings, _dice) };
        Game.Seed = _dice.NextBits();
        Game.Launch(() =>
        {
            _services = new FlakyServices(_dice);
            _services.Rewarded.RewardReceived += _watchman.Progress.NoteAd;
            _services.Interstitial.Hidden += _watchman.Progress.NoteAd;
        });
    }

    private bool IsAsked() => Game.OpenCard() is not null || Coverage.OpenPopups().Any();

    private void LetAutopilotPlay()
    {
        _lastScene = Scenes.Root;
        _hands.LetGo();
        _handOver.Play();
        _hands.LetGo();
    }

    private void Linger() => Game.Wait(_dice.Chance(0.85f) ? _dice.Range(0.05f, 0.6f) : _dice.Range(1f, 7));

    private void LoseNetwork()
    {
        _services.IsReachable = false;
        Linger();
        _hands.UseControl();
        Linger();
        _services.IsReachable = true;
    }
}
