using System.Runtime.CompilerServices;
using Jitter2.Collision;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>Decides which colliders notice each other.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    /// <summary>For each layer, a bit for each layer that it passes through.</summary>
    private readonly int[] ignoredLayers = new int[Layers.Capacity];

    /// <summary>Whether the library need keep a pair in mind at all: two pieces of scenery, or of one body, never meet.</summary>
    public static bool MayEverMeet(IDynamicTreeProxy a, IDynamicTreeProxy b) => Owner(a).Mover != Owner(b).Mover;

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        ignoredLayers[first] = ignore ? ignoredLayers[first] | 1 << second : ignoredLayers[first] & ~(1 << second);
        ignoredLayers[second] = ignore ? ignoredLayers[second] | 1 << first : ignoredLayers[second] & ~(1 << first);
    }

    public bool Notice(Fixture a, Fixture b) =>
        a.Mover != b.Mover && (ignoredLayers[a.Collider.Owner.Layer] & 1 << b.Collider.Owner.Layer) == 0 && !a.Collider.Ignores(b.Collider);

    public bool Collide(Fixture a, Fixture b) =>
        Notice(a, b) && (a.Mover is not { } first || b.Mover is not { } second || !(first.IsTiedTo(second) || second.IsTiedTo(first)));

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => Collide(Owner(a), Owner(b));

    /// <summary>Asked of every pair in every step: a test for the one sealed class costs far less than a cast to the interface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Fixture Owner(IDynamicTreeProxy shape) => shape is ConvexShape convex ? convex.Fixture : ((IFixtureShape)shape).Fixture;
}
