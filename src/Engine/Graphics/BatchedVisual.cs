namespace Vaulters.Engine.Graphics;

/// <summary>A see-through visual of a few triangles, which it makes anew for every picture.</summary>
public abstract class BatchedVisual() : Visual(Material.Soft)
{
    /// <summary>It has nothing to draw at the moment.</summary>
    public virtual bool IsEmpty => false;

    public abstract void Write(TriangleBatch batch, in Viewpoint view);
}
