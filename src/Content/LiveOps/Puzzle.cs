namespace Vaulters.Content.LiveOps;

/// <summary>Lays one mission out. Distances are metres from the vehicle; heights are storeys of four metres above the sea.</summary>
internal sealed class Puzzle(SceneObject mission, PuzzleTheme theme)
{
    private const float TargetHeight = 22;
    private const float SlowMotionDepth = 8;

    private static Vector3 Layer => PuzzleTheme.LayerSize;

    /// <summary>To be flown over.</summary>
    public Puzzle Tower(float z, int storeys) => Block(z, 0, storeys);

    /// <summary>To be flown through: a wall that is open between two heights.</summary>
    public Puzzle Window(float z, int sill, int lintel, int top)
    {
        var height = (lintel - sill) * Layer.Y;
        var posts = Props.Decoration($"{theme.Name} posts {height}", () =>
            Cylinder(0.4f, height, theme.Posts).On(Layer.X / 2 - 0.6f, 0, Layer.Z / 2 - 0.6f).Mirrored().MirroredAlong());
        return Block(z, 0, sill).With(posts, z, sill).Block(z, lintel, top);
    }

    public Puzzle With(SceneObject prop, float z, int storey)
    {
        prop.Transform.SetParent(mission.Transform, keepWorldPose: false);
        prop.Transform.LocalPosition = new(0, storey * Layer.Y, z);
        return this;
    }

    /// <summary>The target, on a plinth of that height, standing <paramref name="height"/> metres tall.</summary>
    public void Target(float z, int storeys, float height = TargetHeight)
    {
        var stand = new SceneObject("Target");
        Block(z - Layer.Z / 2, 0, storeys).Block(z + Layer.Z / 2, 0, storeys).With(stand, z, storeys);
        var bounds = Targets.BuildForMission(stand, $"{theme.Name} target {height}", () => TargetModel(height));

        var approach = stand.Child("Approach", bounds.Centre with { Z = bounds.Min.Z });
        approach.Add(new BoxCollider { IsTrigger = true, Size = bounds.Size with { Z = SlowMotionDepth } });
        approach.Add<LiveOpsSlowMotionTrigger>();
    }

    /// <summary>A target that finishes a drawn-ramp level, on a plinth of that height, slowing time as the vehicle comes near.</summary>
    public void FinishTarget(float z, int storeys)
    {
        var stand = new SceneObject("Finish target");
        Block(z - Layer.Z / 2, 0, storeys).Block(z + Layer.Z / 2, 0, storeys).With(stand, z, storeys);
        var bounds = Targets.BuildFinish(stand, $"{theme.Name} finish target", () => TargetModel(TargetHeight));

        // A car that lands on the plinth in front of the target has reached it.
        var reach = stand.GetInChildren<FinishTarget>()!.Require<BoxCollider>();
        (reach.Centre, reach.Size) = (reach.Centre with { Z = 0 }, reach.Size with { Z = 2 * Layer.Z + 2 });

        var approach = stand.Child("Approach", bounds.Centre with { Z = bounds.Min.Z - SlowMotionDepth / 2 });
        approach.Add(new BoxCollider { IsTrigger = true, Size = bounds.Size with { Z = SlowMotionDepth } });
        approach.Add<FinishSlowMotionTrigger>();
    }

    /// <summary>A shredder on a plinth of that height, its mouth open to the ramp.</summary>
    public void Shredder(float z, int storeys, uint colour) =>
        Block(z - Layer.Z / 2, 0, storeys).Block(z + Layer.Z / 2, 0, storeys).With(Props.Shredder(colour), z - Layer.Z / 2, storeys);

    private Shape TargetModel(float height)
    {
        var model = theme.Target();
        return model.Scaled(height / model.Bounds.Size.Y);
    }

    private Puzzle Block(float z, int from, int to)
    {
        var block = Props.Solid($"{theme.Name} {from} to {to}", () => Each(to - from, i => theme.Layer(from + i).At(0, i * Layer.Y, 0)));
        block.Add<LiveOpsObstacle>();
        return With(block, z, from);
    }
}
