namespace Vaulters.Engine.Graphics;

/// <summary>A flat picture in the world, in its object's x-y plane.</summary>
public sealed class SpriteVisual : BatchedVisual
{
    public Texture? texture;
    public Colour colour = Colour.White;

    /// <summary>Metres, before the object's scale.</summary>
    public Vector2 size = Vector2.One;

    /// <summary>Turns to the camera, as a glow or a flash should.</summary>
    public bool facesCamera;

    public override bool IsEmpty => texture is null || colour.A <= 0;

    public override Bounds Bounds =>
        Bounds.Around(Vector3.Zero, facesCamera ? new(size.Length()) : new(size, 0)).Transformed(Transform.WorldMatrix);

    public override void Write(TriangleBatch batch, in Viewpoint view)
    {
        var matrix = Transform.WorldMatrix;
        var (right, up) = (matrix.X.AsVector3() * size.X / 2, matrix.Y.AsVector3() * size.Y / 2);
        if (facesCamera)
            (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        batch.Use(Material, texture ?? Texture.White);
        batch.AddPicture(matrix.Translation, right, up, colour);
    }
}
