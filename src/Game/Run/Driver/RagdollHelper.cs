namespace Vaulters.Run;

/// <summary>Poses a rag-doll like its animated twin, bone for bone in the order of the two hierarchies.</summary>
public sealed class RagdollHelper : Component
{
    /// <summary>An object with this in its name is an effect and no bone: it is passed over, with everything below it.</summary>
    public const string EffectMark = "CFXM";

    public Transform animTransform = null!;
    public Transform rigidTransform = null!;

    public static void CollectChildren(List<Transform> list, Transform transform, bool includeInactive = false)
    {
        foreach (var child in transform.Children)
        {
            if (child.Owner.Name.Contains(EffectMark, StringComparison.Ordinal) || !(includeInactive || child.Owner.ActiveSelf))
                continue;

            list.Add(child);
            CollectChildren(list, child, includeInactive);
        }
    }

    public void SetRigidRagdoll() =>
        CopyPose(Descendants(animTransform, includeInactive: false), Descendants(rigidTransform, includeInactive: false));

    internal static List<Transform> Descendants(Transform root, bool includeInactive = true)
    {
        List<Transform> found = [];
        CollectChildren(found, root, includeInactive);
        return found;
    }

    internal static void CopyPose(List<Transform> from, List<Transform> to)
    {
        if (from.Count < to.Count)
            throw new InvalidOperationException($"The rag-doll has {to.Count} bones, but the figure it is posed from only {from.Count}.");

        for (var i = 0; i < to.Count; i++)
            to[i].SetPose(from[i].Position, from[i].Rotation);
    }
}
