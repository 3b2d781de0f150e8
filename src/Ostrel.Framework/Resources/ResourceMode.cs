namespace Ostrel.Framework;

/// <summary>Where the baked files come from.</summary>
public enum ResourceMode
{
    /// <summary>They ship with the program, and are checked against the list that was baked with them.</summary>
    Package,

    /// <summary>They are read as they lie, unchecked.</summary>
    Editor,

    /// <summary>They are compared with a version list on a server and downloaded.</summary>
    Updatable,
}
