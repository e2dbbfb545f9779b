/*
 * Builds a UiDrawList from small canvases and checks the vertices and batches that come out.
 * Vertices stand in drawing order, three to a triangle and six to a quad, and a batch gives a
 * range of them its texture, clip and blending. The list reflects the canvas only as of the last
 * Build, so a test sets up its objects, builds, and builds again after a change. Area turns what
 * is hidden, filled or opaque into numbers to compare.
 */
namespace Vaulters.Engine.Tests.Ui;

public class DrawListTests : UiTest
{
    private readonly UiDrawList list = new();

    /// <summary>
    /// Full red marks the lower card, so that its triangles can be picked out by their packed
    /// colour.
    /// </summary>
    private static readonly Colour Under = Colour.Hex(0xff0000);

    [Fact]
    public void Opaque_parts_share_one_unblended_batch_before_a_blended_one_and_a_fading_text_allocates_nothing()
    {
        Canvas.AddRect("Pill", Placement.Centred(600, 200)).Add(new Image { Sprite = Sprite.Named("pill") });
        var text = Canvas.AddRect("Text").Add(new TextWidget { Text = "Play Играть 开始", OutlineWidth = 0.1f });
        Canvas.AddRect("Plain", Placement.Centred(10, 10)).Add<Image>();
        // Two builds go first, so that whatever is made on first use exists before the allocations
        // are counted.
        list.Build(0.5f);
        text.Colour = Colour.Black;
        list.Build(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        text.Colour = Colour.Grey;
        list.Build(0.5f);

        // This must precede the check of the batches, since ToArray allocates too.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Pill and Plain stand before and after the text on the canvas, yet their opaque parts
        // share the first batch.
        Assert.Equal([false, true], list.Batches.ToArray().Select(batch => batch.Blends));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_that_mostly_holds_a_text_long_gone_is_given_back_while_one_still_shown_keeps_its_page(bool goes)
    {
        var big = Canvas.AddRect("Big", Placement.Fill()).Add(new TextWidget { Text = "Qwertyuiop", FontSize = 200 });
        Canvas.AddRect("Small", Placement.Centred(300, 100)).Add(new TextWidget { Text = "Go", FontSize = 40 });
        list.Build(1);
        // The page is remembered now, because later batches may point to another one.
        var page = list.Batches[0].Texture;
        if (goes)
            big.Owner.SetActive(false);

        // Running 120 frames past IdleFrames leaves room for at least four builds after the idle
        // time is over.
        for (var frame = 0; frame <= UiAtlas.IdleFrames + 120; frame++)
        {
            Time.BeginFrame();
            if (frame % 30 == 0)
                list.Build(1);
        }

        Assert.Equal(goes, page.IsDiscarded);
        Assert.All(list.Batches.ToArray(), batch => Assert.False(batch.Texture.IsDiscarded));
    }

    [Theory]
    [InlineData("opaque", 0.5f)]
    [InlineData("translucent", 1)]
    [InlineData("faded", 1)]
    [InlineData("turned", 1)]
    [InlineData("clipped", 0.25f)]
    [InlineData("rounded", 1)]
    [InlineData("pill's middle", 0)]
    [InlineData("pill's end", 0.92f)]
    public void What_an_opaque_quad_hides_is_left_out(string over, float shareKept)
    {
        Canvas.AddRect("Under", Placement.Centred(100, 100)).Add(new Image { Colour = Under });
        var holder = Canvas.AddRect("Holder", over == "clipped" ? Placement.Centred(100, 200, x: 25) : Placement.Centred(200, 200));
        var cover = new Image { Colour = Colour.Hex(0x0000ff) };
        // Unless a case moves it, the cover spans x from 0 to 100 and the red card from -50 to 50,
        // so half the card is hidden.
        var placement = Placement.Centred(100, 100, x: 50);
        switch (over)
        {
            case "translucent":
                cover.Colour = cover.Colour.WithAlpha(0.99f);
                break;
            case "faded":
                // The cover's own colour stays opaque here; the fade comes from the group above it
                // and must count as well.
                holder.Add(new GroupOpacity { Alpha = 0.99f });
                break;
            case "turned":
                // Turned by 30 degrees, the cover still lies over much of the card, but the list
                // leaves nothing out for it.
                placement = Placement.Centred(100, 100);
                break;
            case "clipped":
                // The window shows the cover's right three quarters, over all but the left quarter of what lies under it.
                holder.UiRect.ClipsChildren = true;
                placement = Placement.Centred(100, 100, x: -25);
                break;
            case "rounded":
                // This cover's middle alone would hide the card, so keeping all of it shows that
                // an image with a CornerRadius hides nothing.
                placement = Placement.Centred(200, 200);
                cover.CornerRadius = 20;
                break;
            case "pill's middle" or "pill's end":
                // At 0 the pill's middle covers the whole card. At 310 the pill starts at x = 10
                // and overlaps 40 of the card's 100 units, yet only 8 percent is left out, because
                // the end is not opaque throughout.
                placement = Placement.Centred(600, 150, x: over == "pill's end" ? 310 : 0);
                cover.Sprite = Sprite.Named("pill");
                break;
        }
        var covering = holder.AddRect("Over", placement);
        covering.Add(cover);
        if (over == "turned")
            covering.Transform.LocalEuler = new(0, 0, 30);
        list.Build(1);

        // Areas are summed, not triangles counted, so the list is free to cut up what remains of
        // the card in any way.
        var kept = list.Vertices.ToArray().Chunk(3).Where(corners => corners[0].Rgba == Under.Pack()).Sum(Area);
        Assert.Equal(100 * 100 * shareKept, kept, tolerance: 100 * 100 * 0.02f);
    }

    [Fact]
    public void An_opaque_quad_over_a_triangle_that_it_does_not_hide_is_drawn_after_it()
    {
        var turned = Canvas.AddRect("Turned", Placement.Centred(100, 100));
        turned.Add(new Image { Colour = Under });
        turned.Transform.LocalEuler = new(0, 0, 30);
        // Over lies wholly inside the turned card, which is blended, so drawing Over in the first
        // batch would let the card paint over it. Apart touches neither and can go first.
        Canvas.AddRect("Over", Placement.Centred(40, 40)).Add<Image>();
        Canvas.AddRect("Apart", Placement.Centred(40, 40, x: 300)).Add<Image>();
        list.Build(1);

        // The screen's centre is at x = 540, so Apart starts at 820 and Over at 520, on either
        // side of 600.
        var order = list.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Rgba == Under.Pack() ? "turned" : quad[0].Position.X > 600 ? "apart" : "over");
        Assert.Equal(["apart", "turned", "over"], order);
        Assert.Equal([false, true, false], list.Batches.ToArray().Select(batch => batch.Blends));
    }

    [Theory]
    [InlineData("pill", 600, 150, 0.5f, 0.75f, true)]
    [InlineData("pill", 132, 132, 1, 0, true)]
    [InlineData("face", 312, 256, 0.4f, 0.85f, false)]
    [InlineData("face", 900, 180, 1.7f, 0.85f, false)]
    [InlineData("bar", 700, 60, 1, 0.85f, false)]
    [InlineData("backdrop", 1080, 1920, 0.5f, 0.99f, false)]
    [InlineData("shadow", 500, 400, 1, 0.4f, true)]
    public void What_is_drawn_unblended_is_opaque_and_a_white_part_needs_no_texture(
        string sprite, float width, float height, float pixelScale, float leastShare, bool isWhite)
    {
        var card = Canvas.AddRect("Card", Placement.Centred(width, height)).Add(new Image { Sprite = Sprite.Named(sprite) });
        list.Build(pixelScale);
        var unblended = list.Batches.ToArray().Where(batch => !batch.Blends).ToArray();
        // Two opposite corners identify a quad, so it can be found again after the rebuild, when
        // its colour and texture coordinates differ.
        var opaque = unblended.SelectMany(batch => list.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray().Chunk(6))
            .Select(quad => (quad[0].Position, quad[2].Position)).ToHashSet();
        // This passes on an empty set too: the pill of 132 by 132 has a least share of 0 and may
        // have no opaque part.
        Assert.All(unblended, batch => Assert.Equal(isWhite, batch.Texture == Texture.White));

        // Drawn a shade see-through, the same quads come blended, on the atlas.
        card.Colour = Colour.White.WithAlpha(0.99f);
        list.Build(pixelScale);
        var batch = Assert.Single(list.Batches.ToArray());
        var shown = list.Vertices.ToArray().Chunk(6).Where(quad => opaque.Contains((quad[0].Position, quad[2].Position))).ToArray();
        // Without this count, a quad that did not come back would go unsampled and unnoticed.
        Assert.Equal(opaque.Count, shown.Length);
        foreach (var quad in shown)
        {
            var (from, to) = (quad[0].Uv, quad[2].Uv);
            // Steps of an eighth, both edges included, give 9 by 9 samples for each quad.
            for (var x = 0f; x <= 1; x += 0.125f)
            {
                for (var y = 0f; y <= 1; y += 0.125f)
                {
                    var texel = batch.Texture.Sample(from.X + (to.X - from.X) * x, from.Y + (to.Y - from.Y) * y);
                    Assert.Equal(1, texel.A);
                    // This holds both ways: a quad drawn with the white texture is white at each
                    // sample, one that keeps its sprite's texture at none.
                    Assert.Equal(isWhite, texel == Colour.White);
                }
            }
        }
        Assert.InRange(shown.Sum(quad => Area(quad[..3]) + Area(quad[3..])) / (width * height), leastShare, 1);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void A_sprite_has_at_least_one_texel_for_each_pixel_of_the_window(float pixelScale)
    {
        Canvas.AddRect("Coin", Placement.Centred(300, 300)).Add(new Image { Sprite = Sprite.Named("coin") });
        // A build at a small scale goes first, so that the second one cannot make do with a coin
        // made for 75 pixels.
        list.Build(0.25f);
        list.Build(pixelScale);

        var texture = list.Batches[0].Texture;
        var (bottomLeft, topRight) = (list.Vertices[0].Uv, list.Vertices[2].Uv);
        var middle = (bottomLeft + topRight) / 2;
        // At scale 0.5 the coin is 150 pixels wide, so 150 to 300 texels pass; at scale 2 it takes
        // 600 to 1,200.
        Assert.InRange((topRight.X - bottomLeft.X) * texture.Width / (300 * pixelScale), 1, 2);
        Assert.Equal(1, texture.Sample(middle.X, middle.Y).A);
    }

    [Theory]
    [InlineData(100, 0.5f, true)]
    [InlineData(200, 1f, true)]
    [InlineData(300, 1f, false)]
    [InlineData(200, 2f, false)]
    public void A_picture_shown_at_half_its_size_or_less_in_the_window_is_made_and_drawn_at_half_size_alone(
        float side, float pixelScale, bool half)
    {
        List<string> made = [];
        var sprite = Sprite.FromTexture("Portrait", new(400, 400), () => Make("full", 400), () => Make("half", 200));
        Canvas.AddRect("Portrait", Placement.Centred(side, side)).Add(new Image { Sprite = sprite });
        list.Build(pixelScale);

        // A side of 200 at scale 1 is exactly half of 400 and still takes the half picture. The
        // single entry shows that the other maker did not run.
        Assert.Equal([half ? "half" : "full"], made);
        Assert.Equal(half ? 200 : 400, list.Batches[0].Texture.Width);

        Texture Make(string name, int pixels)
        {
            made.Add(name);
            return new Texture(name, pixels, pixels);
        }
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, null, 0.25f)]
    [InlineData(FillDirection.Rightwards, "pill", 0.05f)]
    [InlineData(FillDirection.Upwards, "coin", 0.6f)]
    [InlineData(FillDirection.Clockwise, "coin", 0.625f)]
    public void A_filled_image_covers_its_share(FillDirection direction, string? sprite, float amount)
    {
        var image = new Image { Sprite = sprite is null ? null : Sprite.Named(sprite), FillDirection = direction, FillAmount = amount };
        Canvas.AddRect("Bar", Placement.Centred(400, 100)).Add(image);
        list.Build(1);

        // The share is one of area, even for a sweep: 0.625 of 400 by 100 is 25,000, or five of
        // the eight triangles of 5,000 between the centre, the corners and the middles of the
        // sides.
        Assert.Equal(400 * 100 * amount, list.Vertices.ToArray().Chunk(3).Sum(Area), tolerance: 1);
    }

    [Fact]
    public void Colour_tags_tint_their_letters_and_groups_fade_them()
    {
        Canvas.Add(new GroupOpacity { Alpha = 0.5f });
        Canvas.AddRect("Text").Add(new TextWidget { Text = "a<color=#ff0000>b</color><b>c</b>", RichText = true });
        list.Build(1);

        // Alpha is the highest byte and red the lowest, so half-faded red is 0x800000ff. One quad
        // for each letter also shows that the tags themselves draw nothing.
        Assert.Equal([0x80ffffff, 0x800000ff, 0x80ffffff], list.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Rgba));
        Assert.Equal(["abc"], UiProbe.Texts());
    }

    [Fact]
    public void A_missing_sprite_is_named() =>
        Assert.Contains("no-such.svg", Assert.Throws<FileNotFoundException>(() => Sprite.Named("no-such")).Message);

    /// <summary>
    /// The area is signed: a triangle wound clockwise counts as negative and would lower a sum.
    /// </summary>
    private static float Area(UiVertex[] corners) =>
        Vector3.Cross(new(corners[1].Position - corners[0].Position, 0), new(corners[2].Position - corners[0].Position, 0)).Z / 2;
}
