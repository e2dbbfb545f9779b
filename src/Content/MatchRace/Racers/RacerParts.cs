namespace Vaulters.Content.MatchRace;

/// <summary>A match-race vehicle as made in a scene.</summary>
/// <param name="Tilt">The body's pivot, which leans with speed and climb.</param>
/// <param name="Body">What the body is drawn by, turned from the race's axes to the model's.</param>
/// <param name="Turning">The wheels and propellers, each rolling forward about its local z.</param>
public sealed record RacerParts(SceneObject Root, Transform Tilt, SceneObject Body, List<Transform> Turning);
