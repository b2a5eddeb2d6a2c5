namespace YearRacer.Game.Foundation;

/// <summary>Marks a field that holds a type chosen among the classes derived from <see cref="baseType"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeSelectorAttribute(Type baseType) : Attribute
{
    public Type baseType = baseType;
}
