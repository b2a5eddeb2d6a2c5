namespace YearRacer.Engine.Services;

/// <summary>What a path names, found without opening it.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A regular file, or a link to one.</summary>
    Regular,

    /// <summary>A directory, pipe, socket or device (or a link to one): opening it could block or never end.</summary>
    Other,
}
