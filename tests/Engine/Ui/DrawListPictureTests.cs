namespace Vaulters.Engine.Tests.Ui;

/// <summary>
/// The draw list leaves out what opaque cards hide, cuts cards round them and draws some first and unblended. None of that may
/// change the picture: it is compared, point by point, with the same cards drawn a shade see-through, which the list blends whole
/// and in order.
/// </summary>
public class DrawListPictureTests : UiTest
{
    private static readonly string[] Sliced = ["pill", "face", "bar", "shadow", "backdrop"];

    private readonly UiDrawList list = new();

    [Fact]
    public void Cards_piled_at_random_look_the_same_as_when_all_are_blended_in_order()
    {
        var withOpaqueParts = 0;
        for (var seed = 1; seed <= 40; seed++)
            withOpaqueParts += Pile(seed) ? 1 : 0;

        // Most piles have cards that hide others, which the list then leaves out, cuts round or draws first.
        Assert.InRange(withOpaqueParts, 30, 40);
    }

    /// <summary>Compares a pile's picture with the blended one; true when some of it was drawn unblended.</summary>
    private bool Pile(int seed)
    {
        var random = new Random(seed);
        var pixelScale = (seed % 3) switch { 0 => 0.5f, 1 => 1, _ => 1.7f };
        var root = Canvas.AddRect("Root", Placement.Fill());
        var group = root.Add(new GroupOpacity { Alpha = 1 });
        var parents = new List<SceneObject> { root };
        for (var card = 0; card < random.Next(4, 30); card++)
        {
            var place = Placement.Centred(random.Next(20, 700), random.Next(20, 900), random.Next(-500, 500), random.Next(-900, 900));
            var rect = parents[random.Next(parents.Count)].AddRect($"Card {card}", place);
            var alpha = random.Next(3) == 0 ? 0.5f : 1;
            var image = new Image { Colour = new Colour(random.NextSingle(), random.NextSingle(), random.NextSingle(), alpha) };
            if (random.Next(5) == 0)
                image.CornerRadius = random.Next(5, 40);
            else if (random.Next(2) == 0)
                image.Sprite = Sprite.Named(Sliced[random.Next(Sliced.Length)]);
            rect.Add(image);
            if (random.Next(4) == 0)
                rect.Transform.LocalEuler = new(0, 0, random.Next(-60, 60));
            if (random.Next(4) == 0)
            {
                rect.UiRect.ClipsChildren = true;
                parents.Add(rect);
            }
        }

        list.Build(pixelScale);
        var hasOpaqueParts = list.Batches.ToArray().Any(batch => !batch.Blends);
        var shown = Picture(new Random(seed));
        group.Alpha = 0.997f;
        list.Build(pixelScale);
        Assert.DoesNotContain(list.Batches.ToArray(), batch => !batch.Blends);
        var blended = Picture(new Random(seed));

        for (var i = 0; i < shown.Length; i++)
        {
            Assert.True(
                Vector3.Distance(shown[i].Colour, blended[i].Colour) < 0.02f,
                $"In pile {seed} at {shown[i].Point}: {shown[i].Colour} where all blended in order gives {blended[i].Colour}");
        }

        root.DestroyNow();
        return hasOpaqueParts;
    }

    /// <summary>The colours at points strewn over the screen, as the card would blend the list: with alpha multiplied in.</summary>
    private (Vector2 Point, Vector3 Colour)[] Picture(Random random)
    {
        var vertices = list.Vertices.ToArray();
        var batches = list.Batches.ToArray();
        var points = new (Vector2, Vector3)[3000];
        for (var i = 0; i < points.Length; i++)
        {
            var point = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            var colour = Vector3.Zero;
            foreach (var batch in batches)
            {
                if (!batch.Clip.Contains(point))
                    continue;
                for (var first = batch.FirstVertex; first < batch.FirstVertex + batch.VertexCount; first += 3)
                {
                    var (a, b, c) = (vertices[first], vertices[first + 1], vertices[first + 2]);
                    if (Weights(point, a.Position, b.Position, c.Position) is not { X: > 0, Y: > 0, Z: > 0 } weights)
                        continue;
                    var uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;
                    var texel = batch.Texture.Sample(uv.X, uv.Y);
                    var alpha = texel.A * (a.Rgba >> 24) / 255f;
                    var tint = new Vector3(a.Rgba & 255, a.Rgba >> 8 & 255, a.Rgba >> 16 & 255) / 255;
                    var source = new Vector3(texel.R, texel.G, texel.B) * tint * alpha;
                    colour = batch.Blends ? source + colour * (1 - alpha) : source;
                }
            }
            points[i] = (point, colour);
        }
        return points;
    }

    /// <summary>How much each corner of a triangle counts at a point: all three above zero inside it.</summary>
    private static Vector3 Weights(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        var towardsB = ((point.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (point.Y - a.Y)) / area;
        var towardsC = ((b.X - a.X) * (point.Y - a.Y) - (point.X - a.X) * (b.Y - a.Y)) / area;
        return new(1 - towardsB - towardsC, towardsB, towardsC);
    }
}
