using System.Globalization;

namespace Vaulters.Run;

/// <summary>One drawn piece of the ramp: a rectangle whose height is the piece's length and whose z angle is its direction.</summary>
public sealed class LinePart : Component
{
    /// <summary>The position's x and y, the height and the angle.</summary>
    public const string ValueStringFormat = "{0};{1};{2};{3}";

    private const int ValueCount = 4;

    public UiRect rectTrans = null!;
    /// <summary>The piece's visual, kept at unit scale.</summary>
    public Transform trans = null!;
    /// <summary>Marks the far end.</summary>
    public UiRect endPos = null!;

    /// <summary>The piece is finished and belongs to the ramp.</summary>
    [RunTime]
    public bool completed;

    private Vector2 currentPos;
    private Vector2 currentSize;
    private float currentRot;

    /// <summary>The direction on the screen, from 0 to 360 degrees.</summary>
    public float WorldAngle => rectTrans.Transform.Euler.Z;

    public void SetPos(Vector2 position, float height, Quaternion rotation)
    {
        currentSize.Y = height;
        rectTrans.SizeOffset = currentSize;
        rectTrans.AnchoredPosition = currentPos = position;
        SetRot(rotation);
    }

    public void SetRot(Quaternion rotation)
    {
        rectTrans.Transform.LocalRotation = rotation;
        currentRot = rectTrans.Transform.LocalEuler.Z;
    }

    public Vector3 GetEndPos() => new(endPos.AnchoredPosition, endPos.Transform.LocalPosition.Z);

    public Vector3 GetEndWorldPos() => endPos.Transform.Position;

    public string GetStringValue() =>
        string.Format(CultureInfo.InvariantCulture, ValueStringFormat, currentPos.X, currentPos.Y, currentSize.Y, currentRot);

    /// <summary>Shows the piece as the text describes it, or hides it when the text cannot be read.</summary>
    public void SetStringValue(string text)
    {
        TakeSize();
        var fields = text.Split(';');
        Span<float> values = stackalloc float[ValueCount];
        var isReadable = fields.Length >= ValueCount;
        for (var i = 0; isReadable && i < ValueCount; i++)
            isReadable = float.TryParse(fields[i], NumberStyles.Any, CultureInfo.InvariantCulture, out values[i]);

        Owner.SetActive(isReadable);
        if (isReadable)
            SetPos(new Vector2(values[0], values[1]), values[2], Quaternion.FromEuler(0, 0, values[3]));
    }

    protected override void OnCreate() => TakeSize();

    private void TakeSize()
    {
        currentSize = rectTrans.SizeOffset;
        trans.LocalScale = Vector3.One;
    }
}
