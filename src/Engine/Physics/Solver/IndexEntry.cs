using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>A collider's place in the <see cref="ColliderIndex"/>.</summary>
internal sealed class IndexEntry(Fixture fixture) : IDynamicTreeProxy
{
    public Fixture Fixture => fixture;

    public DynamicTree? Tree { get; set; }

    /// <summary>Roomier than a moving collider, so that it seldom needs filing again.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
}
