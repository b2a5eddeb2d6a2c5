namespace YearRacer.Engine.Core;

/// <summary>
/// The type object of <typeparamref name="T"/> when it is sealed, read once per type: an object is of a sealed type only
/// when its own type is that type, and comparing two type objects (each type has one) costs far less than the cast test
/// that code shared by every reference type (a generic method over components) has to make.
/// </summary>
internal static class SealedType<T>
{
    /// <summary><typeparamref name="T"/> when it is sealed, else null.</summary>
    public static readonly Type? Exact = typeof(T).IsSealed ? typeof(T) : null;
}
