using System.Reflection;

namespace YearRacer.Game.Foundation;

/// <summary>Lists derived classes and creates objects from class names, over every loaded code module in load order.</summary>
public static class ReflectionHelpers
{
    /// <summary>
    /// Every class deriving (directly or not) from one of <paramref name="baseTypes"/>, module by module; a class deriving
    /// from two of the bases appears twice.
    /// </summary>
    public static List<Type> GetInheritedClassTypes(Type[] baseTypes)
    {
        var result = new List<Type>();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            foreach (var type in ListTypes(assembly))
            {
                foreach (var baseType in baseTypes)
                {
                    if (type.IsClass && type.IsSubclassOf(baseType))
                    {
                        result.Add(type);
                    }
                }
            }
        }

        return result;
    }

    /// <summary>
    /// A new object of the class with this full name, built with the constructor matching
    /// <paramref name="constructorParameters"/>; null when no module defines the class.
    /// </summary>
    /// <exception cref="InvalidCastException">The class is not a <typeparamref name="T"/>.</exception>
    public static T? CreateInstanceFromTypeName<T>(string typeFullName, params object?[] constructorParameters) where T : class
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            var type = assembly.GetType(typeFullName, throwOnError: false);
            if (type is null)
            {
                continue;
            }

            object? created = Activator.CreateInstance(type, constructorParameters);
            return created as T ?? throw new InvalidCastException($"'{typeFullName}' is not a {typeof(T).FullName}.");
        }

        return null;
    }

    // A module that cannot list its classes (a missing dependency) is skipped whole, without error.
    private static Type[] ListTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            return [];
        }
    }
}
