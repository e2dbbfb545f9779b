namespace Vaulters.Engine.Text;

/// <summary>Which of its neighbours a letter of a cursive, right-to-left script connects with.</summary>
internal enum Joining : byte
{
    None,

    /// <summary>A mark, which its neighbours join across.</summary>
    Transparent,
    Previous,
    Next,
    Both,

    /// <summary>Joins on both sides but has one shape only.</summary>
    Causing,
}
