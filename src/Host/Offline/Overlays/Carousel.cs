/*
 * Poses the centrepiece and its riders afresh in each frame, from Time.Real alone, so no error
 * builds up and a late frame causes no drift. Whoever adds it must set centre; an empty riders
 * list is fine.
 */
namespace Vaulters.Host.Offline;

/// <summary>Sends icons bobbing round a centrepiece that rocks to the same beat, on real time.</summary>
public sealed class Carousel : Component
{
    private const float Radius = 400;
    private const float TurnsPerSecond = 0.12f;
    private const float BeatsPerSecond = 1.1f;

    public Transform centre = null!;
    public List<UiRect> riders = [];

    protected override void OnFrame()
    {
        var beat = Time.Real * BeatsPerSecond * MathF.Tau;
        centre.LocalScale = new(1 + 0.04f * MathF.Sin(beat));
        centre.LocalEuler = new(0, 0, 4 * MathF.Sin(beat / 2));
        for (var i = 0; i < riders.Count; i++)
        {
            // Spaces the riders evenly: of eight, rider 2 is a quarter turn ahead of rider 0. A
            // full turn takes 1 / 0.12, about 8.3 seconds.
            var (sin, cos) = MathF.SinCos(((float)i / riders.Count + Time.Real * TurnsPerSecond) * MathF.Tau);
            // Half a beat apart for neighbours, so one swings out to 420 while the next draws in
            // to 380.
            var bob = MathF.Sin(beat + i * MathF.PI);
            riders[i].AnchoredPosition = new Vector2(sin, cos) * (Radius + 20 * bob);
            riders[i].Transform.LocalEuler = new(0, 0, 12 * bob);
        }
    }
}
