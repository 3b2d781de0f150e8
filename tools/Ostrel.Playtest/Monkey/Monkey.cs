namespace Ostrel.Playtest;

/// <summary>
/// A player who does anything at all: taps on controls, on buildings and anywhere, taps twice, holds, drags, zooms, resizes the
/// window, restarts the game and turns the wall clock either way. Now and then it does what a lesson shows, so that lessons end, or
/// turns the wheel and drags where a lesson points.
/// Its draws come from the seed alone, so a seed that fails fails again at the same move.
/// </summary>
public sealed class Monkey
{
    private const float LongestRestSeconds = 3;
    private const float LongestHoldSeconds = 2;
    private const float LongestDragSeconds = 1;
    private const int MostZoomNotches = 15;
    private const int TriesToFindTarget = 8;

    private static readonly (int Width, int Height)[] s_windows =
        [(608, 1080), (1080, 608), (1920, 1080), (2520, 1080), (360, 640), (800, 800), (1280, 720)];

    /// <summary>Jumps of the wall clock, both ways, from a moment to a few days.</summary>
    private static readonly TimeSpan[] s_clockJumps =
    [
        TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(3), TimeSpan.FromMinutes(40), TimeSpan.FromHours(6), TimeSpan.FromDays(3),
    ];

    private readonly HeadlessGame _game;
    private readonly SeededRandom _random;
    private readonly Hand _hand;
    private readonly Watch _watch = new();
    private readonly LessonWatch _lessons = new();
    private readonly (int Weight, Action Move)[] _moves;
    private string? _problem;

    public Monkey(HeadlessGame game, int seed)
    {
        (_game, _random, _hand) = (game, new SeededRandom(seed), new Hand(game));
        _moves =
        [
            (30, TapControl), (14, TapBuilding), (10, TapAnywhere), (4, DoubleTap), (4, Hold), (8, Drag), (5, Zoom),
            (2, Resize), (1, Restart), (2, JumpClock), (20, FollowLesson), (4, PokeLesson),
        ];
        game.Stepped += () => _problem ??= _watch.FindProblem(_game) ?? _lessons.FindProblem(_game);
    }

    public int Moves { get; private set; }

    public int Restarts { get; private set; }

    public int SavesChecked => _watch.SavesChecked;

    public HashSet<int> Chapters { get; } = [];

    /// <summary>Plays for that much game time.</summary>
    /// <exception cref="PlaytestException">Something went wrong; the message names the move.</exception>
    public void Play(float minutes)
    {
        long end = _game.StepCount + GameTime.StepsIn(minutes * 60);
        while (_game.StepCount < end)
        {
            Moves++;
            try
            {
                if (!_game.IsInLevel)
                {
                    _watch.Forget();
                    _game.EnterLevel();
                }
                Chapters.Add(Valley.Farm.CurrentLevel);
                _hand.Rest();
                Pick().Invoke();
                _game.RunSeconds(_random.Range(0, LongestRestSeconds));
            }
            catch (Exception cause) when (cause is not PlaytestException)
            {
                _problem ??= $"The game threw: {cause}";
            }

            if ((_problem ?? _game.Errors.FirstOrDefault()) is { } problem)
                throw new PlaytestException($"Move {Moves}, step {_game.StepCount}: {problem}");
        }
    }

    private Action Pick()
    {
        int draw = _random.Range(0, _moves.Sum(move => move.Weight));
        foreach (var (weight, move) in _moves)
        {
            if ((draw -= weight) < 0)
                return move;
        }
        return _moves[^1].Move;
    }

    private void TapControl() => TapOneOf(World.Roots.SelectMany(root => root.Transform.SelfAndDescendants())
        .Select(transform => transform.GameObject)
        .Where(candidate => candidate.ActiveInHierarchy && (candidate.Get<Button>() is not null || candidate.Get<Toggle>() is not null)));

    private void TapBuilding() => TapOneOf(GameEntry.Entity.GetAllLoadedEntities()
        .Select(entity => entity.Logic).OfType<EntityBuildingBase>().Select(building => building.GameObject));

    private void TapOneOf(IEnumerable<GameObject> candidates)
    {
        GameObject[] targets = [.. candidates];
        for (int tries = 0; tries < TriesToFindTarget && targets.Length > 0; tries++)
        {
            if (Aim.TryAt(_random.Pick(targets)) is { } point)
            {
                _game.Tap(point);
                return;
            }
        }
        TapAnywhere();
    }

    private void TapAnywhere() => _game.Tap(AnyPoint());

    private void DoubleTap()
    {
        var point = AnyPoint();
        _game.Tap(point);
        _game.Step(_random.Range(0, 6));
        _game.Tap(point);
    }

    private void Hold() => _game.Hold(AnyPoint(), _random.Range(0.2f, LongestHoldSeconds));

    private void Drag() => _game.Drag(AnyPoint(), AnyPoint(), _random.Range(GameTime.StepSeconds, LongestDragSeconds));

    private void Zoom() => _game.Wheel(AnyPoint(), _random.Range(-MostZoomNotches, MostZoomNotches + 1));

    private void Resize()
    {
        var (width, height) = _random.Pick(s_windows);
        World.Screen.Resize(width, height);
    }

    private void Restart()
    {
        // Quitting saves, so the boxes must all be there again; but not while a lesson drops every save.
        Restarts++;
        bool isInLesson = Valley.Player.IsInGuide;
        _game.Restart();
        if (isInLesson)
            _watch.Forget();
        _game.EnterLevel();
    }

    private void JumpClock()
    {
        var jump = _random.Pick(s_clockJumps) * _random.Range(0.5f, 1.5f);
        _game.Clock.Now += _random.Range(0, 2) == 0 ? jump : -jump;
    }

    private void FollowLesson()
    {
        if (Valley.Player.IsInGuide)
            Lessons.Follow(_hand);
    }

    /// <summary>Turns the wheel or drags where the tutorial's finger points, which is where a list or the camera could be moved.</summary>
    private void PokeLesson()
    {
        if (Lessons.Finger() is not { } tip)
            return;
        if (_random.Range(0, 2) == 0)
            _game.Wheel(tip, _random.Range(-MostZoomNotches, MostZoomNotches + 1));
        else
            _game.Drag(tip, AnyPoint(), _random.Range(GameTime.StepSeconds, LongestDragSeconds));
    }

    private Vector2 AnyPoint() => new(_random.Range(0, World.Screen.Width), _random.Range(0, World.Screen.Height));

    private World World => _game.World;
}
