/*
 * Chooses whether a StackLayout lines its children up sideways or downwards.
 */
namespace Vaulters.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}
