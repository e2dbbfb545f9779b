using System.Globalization;

namespace Vaulters.Content;

/// <summary>Flat signs to paint on the ground, centred on the origin and read from up the course.</summary>
public static class Markings
{
    /// <summary>Which of the <see cref="Strokes"/> each digit is drawn with.</summary>
    private static readonly string[] Digits = ["012345", "12", "01346", "01236", "1256", "02356", "023456", "012", "0123456", "012356"];

    /// <summary>Clockwise from the top of a digit 5 high, and then the one in the middle.</summary>
    private static readonly (float X, float Z, float Width, float Length)[] Strokes =
    [
        (0, 2.1f, 2.8f, 0.8f), (1, 1.05f, 0.8f, 2.9f), (1, -1.05f, 0.8f, 2.9f), (0, -2.1f, 2.8f, 0.8f),
        (-1, -1.05f, 0.8f, 2.9f), (-1, 1.05f, 0.8f, 2.9f), (0, 0, 2.8f, 0.8f),
    ];

    public static Shape Bar(float width, float length, Paint paint) => Patch(Outline.Rectangle(width, length), paint);

    /// <summary>A filled rectangle with a line round it.</summary>
    public static Shape Court(float width, float length, Paint fill, Paint line, float lineWidth = 0.6f) =>
        [Bar(width, length, line), Bar(width - 2 * lineWidth, length - 2 * lineWidth, fill)];

    public static Shape Disc(float radius, Paint paint) => Patch(Outline.Circle(radius, 28), paint);

    public static Shape Ring(float radius, float width, Paint paint) =>
        Ribbon([.. Outline.Arc(radius, 0, 375, 25).Select(point => new Vector3(point.X, 0, point.Y))], width, paint);

    public static Shape Chevron(float width, Paint paint) =>
        Patch(Outline.Of((0, 0.4f), (0.5f, -0.1f), (0.5f, -0.4f), (0, 0.1f), (-0.5f, -0.4f), (-0.5f, -0.1f)), paint).Scaled(width);

    public static Shape Number(int value, float height, Paint paint)
    {
        const float Advance = 3.6f;

        var text = value.ToString(CultureInfo.InvariantCulture);
        return Each(text.Length, i => Digit(text[i] - '0', paint).At((i - (text.Length - 1) / 2f) * Advance, 0, 0)).Scaled(height / 5);
    }

    private static Shape Digit(int digit, Paint paint) =>
    [
        .. Digits[digit].Select(index => Strokes[index - '0'])
            .Select(stroke => Bar(stroke.Width, stroke.Length, paint).At(digit == 1 ? 0 : stroke.X, 0, stroke.Z)),
    ];
}
