/*
 * Lays sources under "assets" in a temporary folder, bakes them into "GameMain" beside it and
 * deletes both after the test. xUnit makes a new instance for each test, so no test sees another's
 * files. Derived tests call Write first, then BakeAndRead for a good source or AssertFault for a
 * bad one.
 */
namespace Ostrel.Bake.Tests;

/// <summary>Gives each test an empty folder of sources, and a place to bake them to.</summary>
public abstract class BakeTest : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("ostrel-bake-").FullName;

    protected SourceFolder Sources => new(Path.Combine(_root, "assets"));

    protected SourceFolder Baked => new(Path.Combine(_root, "GameMain"));

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Write(string source, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Sources.File(source))!);
        File.WriteAllText(Sources.File(source), text);
    }

    /// <summary>
    /// Returns the faults instead of throwing them. The Bakery is new on each call, so nothing held
    /// in its instance carries over to the next bake.
    /// </summary>
    protected IReadOnlyList<BakeException> Bake(IBakeStep step, string revision = "1") => new Bakery(_root, revision).Bake(Sources, [step]);

    protected byte[] BakeAndRead(IBakeStep step, string output)
    {
        Assert.Empty(Bake(step));
        return File.ReadAllBytes(Baked.File(output));
    }

    protected void AssertFault(IBakeStep step, string source, int line, string words)
    {
        var fault = Assert.Single(Bake(step));
        Assert.Equal((Sources.File(source), line), (fault.File, fault.Line));
        Assert.Contains(words, fault.Message);
    }
}
