namespace Ostrel.Playtest;

/// <summary>
/// A decent player. It reads the game's state to decide, and acts only by pointer, once a turn. Whatever it is in the middle of, it
/// finds its way from what is on screen, so it can take over any save, and the game can be restarted between two turns.
/// </summary>
public sealed class Robot
{
    /// <summary>A turn lasts this long, or longer when a button is held.</summary>
    private const int TurnSteps = GameTime.StepsPerSecond;

    private const double PatienceMinutes = 10;

    /// <summary>An errand that has taken this many turns is thought over again.</summary>
    private const int LongestErrand = 20;

    private readonly HeadlessGame _game;
    private readonly Hand _hand;
    private readonly Navigator _navigator;
    private readonly Queue<Func<Errand?>> _concerns;
    private readonly LessonWatch _lessons = new();
    private World? _run;
    private Errand? _errand;
    private int _errandTurns;
    private bool _hasJustCollected;

    public Robot(HeadlessGame game)
    {
        (_game, _hand, Journal) = (game, new Hand(game), new Journal(game));
        _navigator = new Navigator(_hand);
        _concerns = new([CashShopper.Choose, Chores.Collect, Shipping.Choose, CoinShopper.Choose, PointShopper.Choose, Chores.MakeRoom]);
    }

    public Journal Journal { get; }

    /// <summary>Whether that chapter is done, and the next, if there is one, has been entered.</summary>
    public bool HasFinished(int chapter) =>
        _game.IsInLevel && Screens.IsOpen(EnumUIForm.UIMainForm) && (Valley.Chapter.Id > chapter || Valley.IsComplete);

    public void PlayThrough(int chapter) => PlayUntil(() => HasFinished(chapter));

    /// <param name="isDone">Asked between turns, and only in the valley.</param>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!_game.IsInLevel || !isDone())
            TakeTurn();
    }

    /// <summary>Acts at most once, and lets the rest of the second pass. A boot or a chapter's loading is waited out.</summary>
    /// <exception cref="PlaytestException">
    /// The game has thrown, logged an error or made a bad save, a lesson holds it, or the robot is stuck.
    /// </exception>
    public void TakeTurn()
    {
        try
        {
            EnterValley();
            long end = _game.StepCount + TurnSteps;
            _hand.Rest();
            Act();
            _game.Step((int)Math.Max(end - _game.StepCount, TurnSteps / 4));
            EnterValley();

            if (_game.Errors is [var error, ..])
                throw new PlaytestException($"The game logged an error: {error}");
            if (_lessons.FindProblem(_game) is { } held)
                throw new PlaytestException(held);
            if (Journal.MinutesWithoutProgress > PatienceMinutes)
                throw new PlaytestException($"No progress in {PatienceMinutes} minutes.");
        }
        catch (Exception cause)
        {
            throw new PlaytestException($"{cause.Message}\n{Journal.Whereabouts}\nErrand: {_errand?.Name ?? "none"}", cause);
        }
    }

    private void EnterValley()
    {
        if (_run != _game.World)
        {
            (_run, _errand) = (_game.World, null);
            GameEntry.Storage.Saving += CheckSave;
        }
        if (!_game.IsInLevel)
        {
            _errand = null;
            _game.EnterLevel();
        }
        Journal.Observe();
    }

    private void CheckSave(object? saved)
    {
        if (saved is UserData progress && SaveCheck.FindProblem(progress) is { } problem)
            _game.Errors.Add($"A save would not load: {problem}");
    }

    private void Act()
    {
        if (Valley.Player.IsInGuide)
        {
            _errand = null;
            Lessons.Follow(_hand);
            return;
        }
        // Money that shows is taken in passing, but never so often that nothing else gets done.
        _hasJustCollected = !_hasJustCollected && Chores.TryCollectInSight(_hand);
        if (_hasJustCollected)
            return;

        if (_errand is null || ++_errandTurns > LongestErrand || !_errand.IsWanted())
            (_errand, _errandTurns) = (ChooseErrand(), 0);
        if (_errand is null)
            _navigator.CloseWindow();
        else if (_errand.Advance(_navigator))
            _errand = null;
    }

    /// <summary>Rewards come first. The other concerns take turns, so that none crowds the rest out.</summary>
    private Errand? ChooseErrand()
    {
        var errand = Chores.Claim() ?? Chores.MoveOn(Journal.MinutesSinceClaim);
        for (int asked = 0; errand is null && asked < _concerns.Count; asked++)
        {
            var concern = _concerns.Dequeue();
            _concerns.Enqueue(concern);
            errand = concern();
        }
        return errand;
    }
}
