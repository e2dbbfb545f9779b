/*
 * Walks the object tree and groups what it finds in three levels: shader, material, object. Reset
 * clears the lists and starts the walk, which passes each mesh material to AddMat.
 * ReplaceStandards works from the lists of the last walk, so it changes nothing that was not
 * collected before, and then walks again.
 */
namespace Vaulters.World;

/// <summary>A designer's tool that lists which shaders and materials the meshes below it use, and replaces the standard ones.</summary>
public sealed class MaterialFinder : Component
{
    public List<ShaderParams> shaderParams = [];
    /// <summary>Those of <see cref="shaderParams"/> with "standard" in their name.</summary>
    public List<ShaderParams> standardShaderParams = [];
    public Material? replaceStandardMaterial;

    /// <summary>Lists everything anew, from this object down.</summary>
    public void Reset() => CollectMaterials(Owner, firstCall: true);

    /// <summary>
    /// Calls itself for each child with firstCall false, because clearing the lists there would
    /// lose what the parents and earlier siblings had added.
    /// </summary>
    public void CollectMaterials(SceneObject go, bool firstCall)
    {
        if (firstCall)
        {
            shaderParams.Clear();
            standardShaderParams.Clear();
        }

        foreach (var material in go.Get<MeshVisual>()?.materials ?? [])
            AddMat(material, go);

        foreach (var child in go.Transform.Children)
            CollectMaterials(child.Owner, firstCall: false);
    }

    public void AddMat(Material? material, SceneObject go)
    {
        if (material is null)
            return;

        var shader = shaderParams.Find(known => known.shaderName == material.ShaderName);
        if (shader is null)
        {
            // The same instance goes into both lists, so materials and counts added later show in
            // the standard list too.
            shaderParams.Add(shader = new ShaderParams { shaderName = material.ShaderName });
            if (shader.shaderName.Contains("standard", StringComparison.OrdinalIgnoreCase))
                standardShaderParams.Add(shader);
        }

        shader.AddMaterial(material, go);
    }

    public void ReplaceStandards()
    {
        if (replaceStandardMaterial is null)
        {
            LogConsole.Error("We don't have material for replace!", this);
            return;
        }

        foreach (var go in standardShaderParams.SelectMany(shader => shader.materials).SelectMany(use => use.objects))
            go.Require<MeshVisual>().Material = replaceStandardMaterial;

        // Must wait until the loop is done: the loop reads the lists lazily, and Reset clears
        // them.
        Reset();
    }

    /// <summary>One shader, with the materials that use it.</summary>
    public sealed class ShaderParams
    {
        public string displayName = "";
        public string shaderName = "";
        /// <summary>
        /// Counts pairs of object and material: an object wearing two materials of this shader adds
        /// 2, while one wearing the same material in two slots adds 1.
        /// </summary>
        public int objectsCount;
        public List<ObjectMat> materials = [];

        public void AddMaterial(Material m, SceneObject go)
        {
            var use = materials.Find(known => known.mat == m);
            if (use is null)
                materials.Add(use = new ObjectMat { matName = m.Name, mat = m });

            if (use.objects.Contains(go))
                return;

            use.objects.Add(go);
            IncreaseObjectCounter();
        }

        /// <summary>
        /// The only place that builds the display name, so the number shown keeps up with the
        /// counter, as in "[2] Standard" after the second call.
        /// </summary>
        public void IncreaseObjectCounter() => displayName = $"[{++objectsCount}] {shaderName}";
    }

    /// <summary>One material, with the objects that wear it.</summary>
    public sealed class ObjectMat
    {
        public string matName = "";
        public Material mat = null!;
        public List<SceneObject> objects = [];
    }
}
