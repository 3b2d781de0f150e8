using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class RandomPlayTests : GameTest
{
    private const float Minutes = 4;

    private static readonly Dictionary<string, (Action<PlantRepositoryData> Harm, string Complaint)> s_boxesWithoutCause = new()
    {
        ["a box that vanishes"] = (repository => Move(repository, -1), "vanished"),
        ["a box that appears"] = (repository => Move(repository, +1), "appeared"),
    };

    public static TheoryData<string> BoxesWithoutCause => [.. s_boxesWithoutCause.Keys];

    /// <param name="canFinish">
    /// Whether the robot can finish the chapter from the arranged save. The last chapter's lacks the rooms, trucks and docks that
    /// chapters 4 and 5 would have bought.
    /// </param>
    [Theory]
    [InlineData(1, 11, true)]
    [InlineData(4, 12, true)]
    [InlineData(6, 13, false)]
    public void The_monkey_finds_nothing_wrong_in_a_short_run_and_the_robot_finishes_the_chapter_after_it(int chapter, int seed, bool canFinish)
    {
        Player.ArriveAt(chapter);
        Game.Restart();

        var monkey = new Monkey(Game, seed);
        monkey.Play(Minutes);
        Assert.Equal([chapter], monkey.Chapters);
        Assert.True(monkey.SavesChecked > 0);

        // In the same running game: what the monkey left behind that never reached the disk must not hold the robot up either.
        if (canFinish)
            new Robot(Game).PlayThrough(chapter);
    }

    [Theory]
    [MemberData(nameof(BoxesWithoutCause))]
    public void A_box_that_comes_or_goes_without_cause_stops_the_monkey(string fault)
    {
        var (harm, complaint) = s_boxesWithoutCause[fault];
        var repository = EntityProcessingPlantManager.Instance!.GetEntityPlantRepository()!;
        for (int box = 0; box < 3; box++)
            repository.AddProduct(EnumMachine.Honey);
        var monkey = new Monkey(Game, seed: 5);
        Game.Stepped += () =>
        {
            if (Game.StepCount == 600)
                harm(Player.CurrentLevel.PlantRepositoryData);
        };

        var failure = Assert.Throws<PlaytestException>(() => monkey.Play(Minutes));

        Assert.Contains(complaint, failure.Message);
    }

    [Theory]
    [InlineData(false, "on the screen for 3 minutes")]
    [InlineData(true, "the last save only")]
    public void A_lesson_that_holds_the_game_is_told(bool finishesUnsaved, string complaint)
    {
        var watch = new LessonWatch();
        Assert.Null(watch.FindProblem(Game));
        // A lesson that stays on the screen with nothing to tap, or one under which lessons end without reaching the disk.
        Game.World.FindFirst<UIGuideDialogueForm>()!.Transform.Require("controller").GameObject.SetActive(false);
        Player.ReportGuideStepShown();
        if (finishesUnsaved)
            Player.userData.GuideGroupInfo[12] = Player.userData.GuideGroupInfo[13] = true;

        string? problem = null;
        for (long step = 0; problem is null && step < GameTime.StepsIn(200); step++)
        {
            Game.Step();
            problem = watch.FindProblem(Game);
        }

        Assert.Contains(complaint, problem);
    }

    private static void Move(PlantRepositoryData repository, int boxes)
    {
        repository.ProductStorageCountBaseOnType[EnumMachine.Honey] += boxes;
        if (boxes < 0)
            repository.ProductStorageTypeList.RemoveAt(0);
        else
            repository.ProductStorageTypeList.Add(EnumMachine.Honey);
    }
}
