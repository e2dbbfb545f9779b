using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vaulters.TestSupport;

/// <summary>
/// Gives a test the statics of a new process. It records every static field of the product's assemblies before any test has run,
/// with the contents of the collections and objects behind them, and writes all of that back on request.
/// Assets and concurrent collections, which hold immutable caches, are left as they are.
/// </summary>
public static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Product = LoadProduct();
    private static readonly List<Action> Restorers = [];
    private static readonly HashSet<object> Recorded = new(ReferenceEqualityComparer.Instance);

    /// <summary>Takes the record. Each test assembly calls this as it loads.</summary>
    public static void Record()
    {
        if (Restorers.Count > 0)
            return;

        var types = Product.SelectMany(assembly => assembly.GetTypes()).SelectMany(WithBases).Distinct().Where(HoldsState).ToList();
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)).Where(field => !field.IsLiteral))
            RecordField(field, null);
    }

    public static void Restore() => Restorers.ForEach(restore => restore());

    private static Assembly[] LoadProduct() =>
    [
        .. Directory.GetFiles(AppContext.BaseDirectory, "Vaulters.*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => !name.Contains("Test"))
            .Select(Assembly.Load),
    ];

    // A generic base such as a singleton has statics of its own for each class that derives from it.
    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    private static bool HoldsState(Type type) =>
        Product.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<');

    private static void RecordField(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!(field.IsStatic && field.IsInitOnly))
            Restorers.Add(() => field.SetValue(owner, value));
        RecordContents(value);
    }

    private static void RecordContents(object? value)
    {
        if (value is null or Asset or Delegate or ValueType || !Recorded.Add(value))
            return;

        if (value is Array array)
        {
            var contents = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(contents, array, contents.Length));
            if (!array.GetType().GetElementType()!.IsValueType)
                contents.Cast<object?>().ToList().ForEach(RecordContents);
        }
        else if (Product.Contains(value.GetType().Assembly) || value.GetType().Namespace == typeof(List<>).Namespace)
        {
            foreach (var field in DesignerValues.AllFields(value.GetType()))
                RecordField(field, value);
        }
    }
}
