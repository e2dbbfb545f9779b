using System.Reflection;
using System.Text.RegularExpressions;

namespace Tavrel.Utility;

public static partial class ReflectionUtility
{
    private const string ArraySuffix = "[]";

    private static Dictionary<string, string>? formerTypeNames;

    /// <summary>From a former name to the current, assembly-qualified one.</summary>
    public static IReadOnlyDictionary<string, string> FormerTypeNamesMap => FormerNames;

    private static Dictionary<string, string> FormerNames => formerTypeNames ??= IndexFormerNames([], GetAllTypes());

    public static void AddFormerTypeName(Type type, string previousName) => AddFormerTypeName(GetModuleQualifiedName(type), previousName);

    /// <exception cref="ArgumentException">The former name is known already.</exception>
    public static void AddFormerTypeName(string currentTypeName, string previousName) => FormerNames.Add(previousName, currentTypeName);

    /// <summary>Removes the version, culture and key token.</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string typeName) =>
        typeName.Contains('=') ? AssemblyDetails().Replace(typeName, "") : typeName;

    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;

        string stripped = StripAssemblyFullyQualifiedTypeName(typeName);
        if (!stripped.EndsWith("]]", StringComparison.Ordinal))
        {
            (string name, string module) = SplitModule(stripped);
            return GetType(stripped) ?? FindFormerType(name, module);
        }

        Type? generic = GetType(stripped);
        if (generic is null)
        {
            Exceptions.Throw(new ArgumentException(
                $"Invalid type name exception for type '{typeName}'. Generic types names are required to have assembly name specified"));
        }

        return generic;
    }

    internal static string GetModuleQualifiedName(Type type) => StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName!);

    /// <summary>For names from outside: only the catalogue answers, so no assembly is loaded on a stranger's word.</summary>
    internal static Type? GetCataloguedType(string typeName)
    {
        string stripped = StripAssemblyFullyQualifiedTypeName(typeName);
        (string name, _) = SplitModule(FormerNames.GetValueOrDefault(stripped, stripped));
        return Catalogue.GetValueOrDefault(name) is { IsGenericType: false } type ? type : null;
    }

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+.\d+.\d+.\d+)")]
    private static partial Regex AssemblyDetails();

    private static Dictionary<string, string> IndexFormerNames(Dictionary<string, string> index, IEnumerable<Type> types)
    {
        foreach (Type type in types)
        {
            foreach (FormerlyKnownAsAttribute former in type.GetCustomAttributes<FormerlyKnownAsAttribute>(inherit: false))
                index.TryAdd(former.PreviousName, GetModuleQualifiedName(type));
        }

        return index;
    }

    private static (string Name, string Module) SplitModule(string name)
    {
        int comma = name.LastIndexOf(',');
        return comma > 0 && comma > name.LastIndexOf(']') ? (name[..comma].Trim(), name[(comma + 1)..].Trim()) : (name, "");
    }

    private static string Qualify(string name, string module) => module.Length == 0 ? name : $"{name}, {module}";

    private static Type? FindFormerType(string name, string module)
    {
        if (name.EndsWith(ArraySuffix, StringComparison.Ordinal))
            return FindFormerType(name[..^ArraySuffix.Length], module)?.MakeArrayType();

        int arity = name.IndexOf('`');
        string plainName = arity < 0 ? name : name[..arity];
        Type? renamed = FormerNames.TryGetValue(Qualify(plainName, module), out string? current) ? GetType(current) : null;
        if (arity < 0)
            return renamed;

        int list = name.IndexOf('[', arity);
        Type[]? arguments = ResolveGenericArguments(plainName, list < 0 ? "" : name[list..]);
        Type? definition = arguments is null ? null : renamed ?? GetType(Qualify($"{plainName}`{arguments.Length}", module));
        return definition?.GetGenericArguments().Length == arguments?.Length ? definition?.MakeGenericType(arguments!) : null;
    }

    /// <summary>A generic type's arguments may have been renamed, even when it has not.</summary>
    private static Type[]? ResolveGenericArguments(string genericName, string list)
    {
        List<string> names = SplitGenericArguments(list);
        if (names.Count == 0)
        {
            Log.ErrorFormat("Invalid generic arguments format for type '{0}'. Passed arguments string was: '{1}'", genericName, list);
            return null;
        }

        var arguments = new List<Type>();
        foreach (string name in names)
        {
            if (GetTypeIncludingFormerNames(name) is not { } argument)
            {
                Log.ErrorFormat("Unknown type '{0}' while resolving generic type.", name);
                return null;
            }

            arguments.Add(argument);
        }

        return [.. arguments];
    }

    /// <summary>"[[A, M],[B, M]]" gives "A, M" and "B, M".</summary>
    private static List<string> SplitGenericArguments(string list)
    {
        const int argumentDepth = 2;
        var names = new List<string>();
        int depth = 0, start = 0;
        for (int index = 0; index < list.Length; index++)
        {
            if (list[index] == '[' && ++depth == argumentDepth)
                start = index + 1;
            else if (list[index] == ']' && depth-- == argumentDepth)
                names.Add(list[start..index]);
        }

        if (depth != 0)
            Log.ErrorFormat("'{0}' is not a valid generic arguments format.", list);
        return names;
    }
}
