/*
 * Swaps between two looks on press and release, through one method that sets position, scale and
 * the two lists of objects together. Position and scale are touched only when their switches are
 * on.
 */
namespace Vaulters.Ui;

/// <summary>Gives a button its pressed and released looks.</summary>
public sealed class ButtonState : Component, IPressHandler
{
    /// <summary>What moves and scales; the button's own transform when unset.</summary>
    public Transform? trans;

    public bool usePosition;
    public Vector3 upPosition;
    public Vector3 downPosition;
    public bool useScale;
    public Vector3 upScale = Vector3.One;
    public Vector3 downScale = Vector3.One;
    public List<SceneObject> upObjects = [];
    public List<SceneObject> downObjects = [];

    public void OnPress(PointerEvent pointer) => Look(isDown: true);

    public void OnRelease(PointerEvent pointer) => Look(isDown: false);

    /// <summary>
    /// Enabling puts the released look back, so an object switched off in mid-press does not come
    /// back looking pressed.
    /// </summary>
    protected override void OnEnable() => Look(isDown: false);

    private void Look(bool isDown)
    {
        var moved = trans ?? Transform;
        if (usePosition)
            moved.LocalPosition = isDown ? downPosition : upPosition;
        if (useScale)
            moved.LocalScale = isDown ? downScale : upScale;
        upObjects.SetAllActive(!isDown);
        downObjects.SetAllActive(isDown);
    }
}
