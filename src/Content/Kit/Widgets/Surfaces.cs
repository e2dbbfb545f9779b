namespace Vaulters.Content.Kit;

/// <summary>Adds pictures, and the things that widgets stand on, to a screen.</summary>
public static class Surfaces
{
    private const float PillRadius = 64;
    private const float FaceRadius = 36;
    private const float PanelRadius = 56;

    /// <summary>How much of a slab's darker lower edge shows.</summary>
    public const float EdgeHeight = 16;

    extension(SceneObject parent)
    {
        /// <summary>A drawing of assets/sprites, as large as fits.</summary>
        public Image AddIcon(string sprite, Placement placement, Colour? tint = null) => parent.AddRect(sprite, placement)
            .Add(new Image { Sprite = Sprite.Named(sprite), KeepsAspect = true, Colour = tint ?? Colour.White });

        /// <summary>
        /// A star not yet won, in greys: a tinted gold star still reads as gold, and so as won, on a dark ground. A won star goes
        /// over it.
        /// </summary>
        public Image AddStarSocket(Placement placement) => parent.AddRect("star", placement).Add(new Image
        {
            Sprite = Sprite.Named("star").Repainted("socket", ("#ffe45c", "#c9cfdb"), ("#ffa914", "#8a93a6")), KeepsAspect = true,
        });

        /// <summary>A place for a picture that the game supplies.</summary>
        public Image AddPicture(string name, Placement placement) => parent.AddRect(name, placement).Add(new Image { KeepsAspect = true });

        /// <summary>A flat box with round corners.</summary>
        public Image AddBox(string name, Placement placement, Colour colour, float radius = FaceRadius) => parent.AddRect(name, placement)
            .Add(new Image { Sprite = Sprite.Named("pill"), Colour = colour, BorderScale = radius / PillRadius });

        /// <summary>A flat box whose ends are half circles; a disc, when it is square.</summary>
        public Image AddPill(string name, Placement placement, Colour colour) => parent.AddBox(name, placement, colour, Screen.Width);

        /// <summary>A painted block with a rim and a lower edge, like a button that cannot be pressed. Gives its face.</summary>
        public Image AddSlab(string name, Placement placement, Skin skin)
        {
            var rim = parent.AddBox(name, placement, Theme.Ink, FaceRadius + Theme.Rim).Owner;
            var edge = rim.AddBox("Edge", Placement.Fill(Theme.Rim), skin.EdgeColour).Owner;
            return edge.AddRect("Face", Placement.Fill(0, 0, 0, EdgeHeight)).Add(new Image { Sprite = skin.Face });
        }

        /// <summary>A sheet of paper that stops the pointer. Gives the object that its contents go on.</summary>
        public SceneObject AddPanel(string name, Placement placement)
        {
            var panel = parent.AddRect(name, placement);
            panel.Add<TouchArea>();
            panel.AddIcon("shadow", Placement.Fill(-44, -20, -44, -68), Theme.Ink.WithAlpha(0.45f));
            panel.AddBox("Rim", Placement.Fill(), Theme.Ink, PanelRadius + Theme.Rim);
            panel.AddBox("Edge", Placement.Fill(Theme.Rim), Skin.Paper.EdgeColour, PanelRadius);
            panel.AddBox("Paper", Placement.Fill(Theme.Rim, Theme.Rim, Theme.Rim, Theme.Rim + EdgeHeight), Theme.Paper, PanelRadius);
            return panel;
        }

        /// <summary>A panel in the middle of the screen with a title plate over its top edge, which covers the first 96 pixels.</summary>
        public SceneObject AddDialog(string titleKey, float height, Skin? skin = null)
        {
            var panel = parent.AddPanel("Dialog", Placement.Centred(Screen.Width - 3 * Theme.Margin, height, y: Theme.Gap));
            panel.AddTitlePlate(skin ?? Skin.Blue).AddLabel(titleKey, Placement.Fill(32, 4, 32, 4), TextLook.Loud(68));
            return panel;
        }

        /// <summary>The plate that carries a panel's title.</summary>
        public SceneObject AddTitlePlate(Skin skin) => parent.AddSlab("Title", Placement.AcrossTop(-66, 156, margin: 120), skin).Owner;

        /// <summary>Darkens the whole parent and keeps the pointer from what lies behind.</summary>
        public Image AddDimmer(float alpha = 0.72f) =>
            parent.AddRect("Dimmer").Add(new Image { Colour = Theme.Ink.WithAlpha(alpha), TakesPointer = true });

        /// <summary>The blue ground of a screen that hides the world.</summary>
        public Image AddBackdrop() => parent.AddRect("Backdrop").Add(new Image { Sprite = Sprite.Named("backdrop"), TakesPointer = true });

        /// <summary>A progress bar in a dark groove. Gives the image whose fill amount is the progress.</summary>
        public Image AddBar(string name, Placement placement, Skin skin) => parent.AddPill(name, placement, Theme.Ink).Owner
            .AddRect("Fill", Placement.Fill(Theme.Rim)).Add(new Image { Sprite = skin.Bar });

        /// <summary>A dark pill with an icon over its left end, such as the coin counter. Gives its figure.</summary>
        public TextWidget AddCounter(string name, Placement placement, string icon, string text = "")
        {
            var pill = parent.AddPill(name, placement, Theme.Smoke).Owner;
            var height = pill.UiRect.Size.Y;
            pill.AddIcon(icon, Placement.At(Anchor.Left, -0.1f * height, 0, 1.2f * height, 1.2f * height));
            var look = TextLook.Outlined((int)(0.62f * height));
            return pill.AddNumber("Figure", Placement.Fill(1.2f * height, 0, 0.35f * height, 0), look, text);
        }

        /// <summary>Rays that turn slowly behind a prize.</summary>
        public Image AddRays(Placement placement, Colour colour)
        {
            var rays = parent.AddIcon("rays", placement, colour);
            rays.Owner.Add(new Twirl { degreesPerSecond = -14 });
            return rays;
        }

        public Image AddSpinner(Placement placement)
        {
            var spinner = parent.AddIcon("spinner", placement);
            spinner.Owner.Add(new Twirl { degreesPerSecond = -330 });
            return spinner;
        }
    }
}
