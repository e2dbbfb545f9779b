namespace Vaulters.Engine.Tests.Ui;

public class DrawListTests : UiTest
{
    private readonly UiDrawList list = new();

    [Fact]
    public void Sprites_and_texts_share_one_batch_and_a_fading_text_allocates_nothing()
    {
        Canvas.AddRect("Pill", Placement.Centred(600, 200)).Add(new Image { Sprite = Sprite.Named("pill") });
        var text = Canvas.AddRect("Text").Add(new TextWidget { Text = "Play Играть 开始", OutlineWidth = 0.1f });
        Canvas.AddRect("Plain", Placement.Centred(10, 10)).Add<Image>();
        list.Build(0.5f);
        text.Colour = Colour.Black;
        list.Build(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        text.Colour = Colour.Grey;
        list.Build(0.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, list.Batches.Length);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void A_sprite_has_at_least_one_texel_for_each_pixel_of_the_window(float pixelScale)
    {
        Canvas.AddRect("Coin", Placement.Centred(300, 300)).Add(new Image { Sprite = Sprite.Named("coin") });
        list.Build(0.25f);
        list.Build(pixelScale);

        var texture = list.Batches[0].Texture;
        var (bottomLeft, topRight) = (list.Vertices[0].Uv, list.Vertices[2].Uv);
        var middle = (bottomLeft + topRight) / 2;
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

        var area = list.Vertices.ToArray().Chunk(3).Sum(corners =>
            Vector3.Cross(new(corners[1].Position - corners[0].Position, 0), new(corners[2].Position - corners[0].Position, 0)).Z / 2);
        Assert.Equal(400 * 100 * amount, area, tolerance: 1);
    }

    [Fact]
    public void Colour_tags_tint_their_letters_and_groups_fade_them()
    {
        Canvas.Add(new GroupOpacity { Alpha = 0.5f });
        Canvas.AddRect("Text").Add(new TextWidget { Text = "a<color=#ff0000>b</color><b>c</b>", RichText = true });
        list.Build(1);

        Assert.Equal([0x80ffffff, 0x800000ff, 0x80ffffff], list.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Rgba));
        Assert.Equal(["abc"], UiProbe.Texts());
    }

    [Fact]
    public void A_missing_sprite_is_named() =>
        Assert.Contains("no-such.svg", Assert.Throws<FileNotFoundException>(() => Sprite.Named("no-such")).Message);
}
