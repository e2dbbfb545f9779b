namespace Vaulters.Engine.Ui;

/// <summary>Reaches and makes the rectangles of interface objects.</summary>
public static class UiRectExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle; one of no size is added when it has none.</summary>
        public UiRect UiRect => owner.Get<UiRect>() ?? owner.Add<UiRect>();

        /// <summary>Makes a child object with a rectangle.</summary>
        public SceneObject AddRect(string name, Placement placement)
        {
            var child = new SceneObject(name, owner);
            child.UiRect.Placement = placement;
            return child;
        }

        /// <summary>Makes a child object that covers this one.</summary>
        public SceneObject AddRect(string name) => owner.AddRect(name, Placement.Fill());
    }

    extension(Component component)
    {
        public UiRect UiRect => component.Owner.UiRect;
    }
}
