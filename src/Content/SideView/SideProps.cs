/*
 * Builds crate pyramids, barrels and a fence out of separate scene objects placed along the
 * course. Each loose piece has its own body and collider, so it can move without the rest.
 * Colliders cover only length and height; depth along z exists in the drawn shapes alone.
 */
using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView;

/// <summary>Loose things on the run-out that the car bowls over.</summary>
internal static class SideProps
{
    private const float CrateSide = 1.2f;
    private const float CrateMass = 8;
    private const float BarrelRadius = 0.55f;
    private const float BarrelMass = 12;

    /// <summary>A pyramid of crates, standing on the track.</summary>
    public static void Crates(SideCourse course, float x, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < rows - row; column++)
            {
                // Centres each row on x: with three rows the bottom crates sit at -1.22, 0 and
                // 1.22 from it, the next at -0.61 and 0.61, the top one at 0.
                var at = x + (column - (rows - row - 1) / 2f) * (CrateSide + 0.02f);
                var crate = course.Place(new SceneObject("Crate"), at, height: CrateSide / 2 + row * CrateSide + 0.05f);
                crate.Show("Side crate", Crate);
                crate.Add(new Body2D { Mass = CrateMass });
                crate.Add(new BoxCollider2D { Size = new(CrateSide, CrateSide) });
            }
        }
    }

    /// <summary>Three oil drums standing side by side.</summary>
    public static void Barrels(SideCourse course, float x)
    {
        for (var i = 0; i < 3; i++)
        {
            // Here x is the first barrel's centre, not the middle of the group; the others follow
            // at 1.15 and 2.3 metres.
            var barrel = course.Place(new SceneObject("Barrel"), x + i * (2 * BarrelRadius + 0.05f), height: BarrelRadius + 0.05f);
            barrel.Show("Side barrel", Barrel);
            barrel.Add(new Body2D { Mass = BarrelMass });
            // A circle fits because the drum is drawn with its axis along z, its round end facing
            // the camera.
            barrel.Add(new CircleCollider2D { Radius = BarrelRadius });
        }
    }

    /// <summary>A short fence of loose rails across the track.</summary>
    public static void Fence(SideCourse course, float x)
    {
        var post = course.Place(new SceneObject("Fence"), x);
        // The posts get no body or collider, so only the rails can be hit.
        post.Show("Side fence posts", () => Box(0.2f, 1.6f, 0.2f, 0xFFFFFF, 0.03f).At(0, 0.8f, 2.4f).MirroredAlong());
        for (var i = 0; i < 3; i++)
        {
            var rail = course.Place(new SceneObject("Rail"), x, height: 0.4f + i * 0.5f);
            rail.Show("Side fence rail", () => Box(0.16f, 0.16f, 5.2f, 0xF4F7FB, 0.03f));
            rail.Add(new Body2D { Mass = 3 });
            rail.Add(new BoxCollider2D { Size = new(0.16f, 0.16f) });
        }
    }

    /// <summary>
    /// Bands and brace stand 0.01 or more proud of the faces, so that no surfaces coincide.
    /// </summary>
    private static Shape Crate() =>
    [
        Box(CrateSide, CrateSide, CrateSide, 0xC98A4B, 0.06f),
        Box(CrateSide + 0.02f, 0.14f, CrateSide + 0.02f, 0x8A5A2E).At(0, 0.4f, 0),
        Box(CrateSide + 0.02f, 0.14f, CrateSide + 0.02f, 0x8A5A2E).At(0, -0.4f, 0),
        Beam(new(-0.5f, -0.5f, -0.61f), new(0.5f, 0.5f, -0.61f), 0.12f, 0x8A5A2E),
    ];

    private static Shape Barrel() =>
    [
        Cylinder(BarrelRadius, 1.4f, Paint.Lacquer(0x2F7FD0), 14, 0.05f).Turned(90, 0, 0),
        Cylinder(BarrelRadius + 0.03f, 0.1f, Paint.Lacquer(0xF4F7FB), 14).Turned(90, 0, 0).At(0, 0, 0.35f),
        Cylinder(BarrelRadius + 0.03f, 0.1f, Paint.Lacquer(0xF4F7FB), 14).Turned(90, 0, 0).At(0, 0, -0.35f),
    ];
}
