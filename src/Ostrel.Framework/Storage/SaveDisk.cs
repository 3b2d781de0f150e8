namespace Ostrel.Framework;

/// <summary>The file operations of the save store. Tests override them to fail.</summary>
public class SaveDisk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns only when the content has reached the disk itself.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>Atomic. Whatever is at <paramref name="destination"/> is replaced.</summary>
    public virtual void Move(string source, string destination) => File.Move(source, destination, overwrite: true);
}
