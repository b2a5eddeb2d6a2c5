namespace YearRacer.Engine.Services;

/// <summary>What a path of the save files names, found without opening it.</summary>
internal enum StoreFileKind
{
    Missing,

    /// <summary>A regular file, or a link to one.</summary>
    Regular,

    /// <summary>A directory, pipe, socket or device (or a link to one): opening it could block or never end.</summary>
    Other,
}
