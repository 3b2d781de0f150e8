namespace Ostrel.Framework;

/// <summary>Where the baked files come from.</summary>
public enum ResourceMode
{
    /// <summary>They ship with the program.</summary>
    Package,

    /// <summary>They are read as they lie, with no initialisation.</summary>
    Editor,

    /// <summary>They are compared with a version list on a server and downloaded.</summary>
    Updatable,
}
