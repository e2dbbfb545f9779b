namespace Vaulters.Engine.Physics2D;

/// <summary>How a <see cref="Body2D"/> takes part in the simulation.</summary>
public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Goes where its transform goes, pushing dynamic bodies aside; forces and contacts do not move it.</summary>
    Kinematic,

    /// <summary>Never moves by itself; moving its transform puts it somewhere else at once.</summary>
    Static,
}
