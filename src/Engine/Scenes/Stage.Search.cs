using System.Reflection;

namespace Vaulters.Engine.Scenes;

// Searches go through the scenes in the order of loading and then through the persistent objects, each depth first.
public static partial class Stage
{
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        if (!ComponentKind.MayExist(typeof(T)))
            return null;

        using var roots = BorrowRoots(includeInactive);
        foreach (var root in roots.Items)
        {
            if (root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        using var roots = BorrowRoots(includeInactive);
        foreach (var root in roots.Items)
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static SceneObject? FindObject(string name, bool includeInactive = false)
    {
        using var roots = BorrowRoots(includeInactive);
        return roots.Items.Select(root => root.Find(name, includeInactive)).FirstOrDefault(match => match is not null);
    }

    /// <summary>
    /// Calls a method by name on the components of the active object of that name, as the services outside the game answer.
    /// The method takes the text or nothing. A message that nobody takes is logged.
    /// </summary>
    public static void SendMessage(string objectName, string methodName, string text = "")
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        var taken = false;
        foreach (var component in FindObject(objectName)?.GetAll<Component>() ?? [])
        {
            var type = component.GetType();
            if ((type.GetMethod(methodName, AnyInstance, [typeof(string)])
                ?? type.GetMethod(methodName, AnyInstance, [])) is not { } method)
                continue;

            taken = true;
            object[] arguments = method.GetParameters().Length == 0 ? [] : [text];
            Faults.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null), component);
        }

        if (!taken)
            LogConsole.Warning($"No object '{objectName}' takes the message '{methodName}'.");
    }

    private static Scratch<SceneObject> BorrowRoots(bool includeInactive)
    {
        var roots = Scratch<SceneObject>.Borrow();
        for (var i = 0; i <= Scenes.Count; i++)
        {
            foreach (var root in (i < Scenes.Count ? Scenes[i] : Persistent).RootTransforms)
            {
                if (includeInactive || root.Owner.ActiveSelf)
                    roots.Items.Add(root.Owner);
            }
        }

        return roots;
    }
}
