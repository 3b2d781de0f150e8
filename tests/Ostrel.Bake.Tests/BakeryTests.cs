/*
 * Checks which outputs a Bakery makes, skips and removes from one bake to the next. WatchedCopy
 * plans the same recipes as a CopyStep but notes each output as it is made, and Made runs one bake
 * and returns those notes.
 */
using System.Collections.Concurrent;

namespace Ostrel.Bake.Tests;

public sealed class BakeryTests : BakeTest
{
    private readonly WatchedCopy _step = new();

    public BakeryTests()
    {
        Write("pages/a.txt", "first");
        Write("pages/deep/b.txt", "second");
    }

    [Fact]
    public void Only_what_is_out_of_date_is_made()
    {
        Assert.Equal(["Pages/a.txt", "Pages/deep/b.txt"], Made());
        Assert.Empty(Made());

        Write("pages/a.txt", "other");
        // The same text is written again, so a newer file time alone must not cause a bake.
        Write("pages/deep/b.txt", "second");
        Assert.Equal(["Pages/a.txt"], Made());
        Assert.Equal("other", File.ReadAllText(Baked.File("Pages/a.txt")));

        File.Delete(Baked.File("Pages/deep/b.txt"));
        Assert.Equal(["Pages/deep/b.txt"], Made());
        Assert.Equal(2, Made(revision: "2").Length);
    }

    [Fact]
    public void A_removed_source_takes_its_output_along()
    {
        Made();
        File.Delete(Sources.File("pages/deep/b.txt"));
        Made();

        Assert.Equal([Baked.File("Pages/a.txt")], Baked.Folder("Pages").Files());
    }

    [Fact]
    public void A_bad_source_fails_every_bake_and_holds_up_no_other()
    {
        Write("pages/a.txt", "bad");

        AssertFault(_step, "pages/a.txt", 1, "Bad");
        // The source has not changed since the last bake, yet the fault must come back: a failed
        // recipe may not count as up to date.
        AssertFault(_step, "pages/a.txt", 1, "Bad");
        Assert.Equal([Baked.File("Pages/deep/b.txt")], Baked.Folder("Pages").Files());
    }

    private string[] Made(string revision = "1")
    {
        // The step lives as long as the test, so the notes of the bake before must go first. They
        // are sorted below because a ConcurrentBag promises no order.
        _step.Made.Clear();
        Assert.Empty(Bake(_step, revision));
        return [.. _step.Made.Order()];
    }

    private sealed class WatchedCopy : IBakeStep
    {
        public ConcurrentBag<string> Made { get; } = [];

        /// <summary>
        /// The lambda holds the recipe as CopyStep planned it; "with" changes only a copy. So
        /// recipe.Make in the method below does the copying and does not call itself.
        /// </summary>
        public IEnumerable<Recipe> Plan(SourceFolder assets) =>
            new CopyStep("pages", "Pages").Plan(assets).Select(recipe => recipe with { Make = () => Make(recipe) });

        private byte[] Make(Recipe recipe)
        {
            Made.Add(recipe.Output);
            return File.ReadAllText(recipe.Sources[0]) == "bad" ? throw new BakeException(recipe.Sources[0], 1, "Bad.") : recipe.Make();
        }
    }
}
