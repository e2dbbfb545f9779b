using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tavrel.Utility;

/// <summary>
/// The catalogue of the program's types, for wherever configuration or stored data names a class. It holds the framework's own types
/// and whatever the product adds before starting <see cref="Core"/>, so nothing becomes a service merely by being loaded.
/// </summary>
public static partial class ReflectionUtility
{
    private static OrderedDictionary<string, Type>? catalogue;

    private static OrderedDictionary<string, Type> Catalogue => catalogue ??= Index([], typeof(ReflectionUtility).Assembly.GetTypes());

    public static void CatalogueAssemblies(params string[] assemblyNames) =>
        CatalogueTypes(assemblyNames.SelectMany(name => Assembly.Load(name).GetTypes()));

    /// <summary>Of two types with one full name, the first stays.</summary>
    public static void CatalogueTypes(params IEnumerable<Type> types)
    {
        Type[] added = [.. types];
        Index(Catalogue, added);
        if (formerTypeNames is not null)
            IndexFormerNames(formerTypeNames, added);
    }

    public static IReadOnlyList<Type> GetAllTypes() => Catalogue.Values;

    /// <summary>The catalogued type, else the runtime's, which also knows assembly-qualified names.</summary>
    public static Type? GetType(string fullName) => Catalogue.GetValueOrDefault(fullName) ?? FindInRuntime(fullName);

    public static bool TryGetType(string fullName, [NotNullWhen(true)] out Type? type) => (type = GetType(fullName)) is not null;

    /// <summary>In catalogue order. An interface is abstract too, so it needs both switches.</summary>
    public static List<Type> GetInheritingTypes(Type baseType, bool includeAbstract = false, bool includeInterfaces = false,
        Assembly? module = null, IEnumerable<Type>? excludingDerivingFrom = null, bool includeBaseType = false) =>
    [
        .. (module?.GetTypes() ?? GetAllTypes()).Where(type =>
            InheritsOrImplements(type, baseType)
            && (includeBaseType || type != baseType)
            && (includeAbstract || !type.IsAbstract)
            && (includeInterfaces || !type.IsInterface)
            && excludingDerivingFrom?.Any(excluded => InheritsOrImplements(type, excluded)) != true),
    ];

    public static bool InheritsOrImplements(Type checkedType, Type baseType) => baseType.IsGenericTypeDefinition
        ? SelfAndBases(checkedType).Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == baseType)
        : checkedType.IsAssignableTo(baseType);

    public static object? CreateInstance(Type? type, params object?[] arguments) =>
        type is null ? null : Activator.CreateInstance(type, arguments);

    public static object? CreateInstance(string? typeFullName, params object?[] arguments) =>
        CreateInstance(GetTypeIncludingFormerNames(typeFullName), arguments);

    public static T CreateInstance<T>(params object?[] arguments) => (T)CreateInstance(typeof(T), arguments)!;

    public static object? GetDefaultValue(Type? type)
    {
        if (type is not { IsValueType: true } || type == typeof(void))
            return null;

        string? flaw =
            type.ContainsGenericParameters ? "contains generic parameters" : !type.IsVisible ? "is not a publicly-visible type" : null;
        return flaw is null
            ? Activator.CreateInstance(type)
            : throw new ArgumentException($"The supplied value type <{type}> {flaw}, so the default value cannot be retrieved");
    }

    public static bool IsListOrArray(Type type) => type.IsArray || IsInstanceOf(type, typeof(List<>));

    public static bool IsDictionary(Type type) => IsInstanceOf(type, typeof(Dictionary<,>));

    public static Type GetArrayTypeElementType(Type type) => IsListOrArray(type)
        ? type.GetElementType() ?? type.GetGenericArguments()[0]
        : throw new ArgumentException("Give type is not an array type");

    /// <summary>The field of the dictionary's entries that holds the value.</summary>
    public static FieldInfo GetDictionaryValueFieldInfo(Type dictionaryType) =>
        GetAllFieldsForType(typeof(KeyValuePair<,>).MakeGenericType(dictionaryType.GetGenericArguments())).Last();

    /// <summary>Instance fields, public and private: the type's own in declaration order, then each base's.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsForType(Type type) => SelfAndBases(type).SelectMany(declaring => declaring
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .OrderBy(field => field.MetadataToken));

    private static bool IsInstanceOf(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (Type? current = type; current is not null; current = current.BaseType)
            yield return current;
    }

    private static OrderedDictionary<string, Type> Index(OrderedDictionary<string, Type> index, Type[] types)
    {
        foreach (Type type in types)
            index.TryAdd(type.FullName!, type);
        return index;
    }

    private static Type? FindInRuntime(string name)
    {
        try
        {
            return Type.GetType(name, throwOnError: false);
        }
        catch (Exception error) when (error is ArgumentException or IOException or TypeLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
