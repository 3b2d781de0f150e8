/*
 * Creates a uniquely named folder on construction and deletes it with all its contents on
 * disposal.
 */
namespace Ostrel.Desktop.Tests;

internal sealed class TemporaryFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("ostrel-test-").FullName;

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
