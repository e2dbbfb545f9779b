namespace Vaulters.Content.Kit;

/// <summary>All of a level's scenery that is drawn in one way.</summary>
internal sealed record SceneryLayer(Mesh Mesh, Material Material, bool CastsShadow)
{
    public MeshVisual Show(SceneObject root) =>
        root.Child(Mesh.Name).Add(new MeshVisual { mesh = Mesh, Material = Material, castsShadow = CastsShadow });
}
