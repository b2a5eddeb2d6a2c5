namespace YearRacer.Engine.Animation;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorParameterType
{
    /// <summary>A number.</summary>
    Float,

    /// <summary>A whole number.</summary>
    Int,

    /// <summary>On or off.</summary>
    Bool,

    /// <summary>Set once; the first transition that tests it consumes it.</summary>
    Trigger,
}
