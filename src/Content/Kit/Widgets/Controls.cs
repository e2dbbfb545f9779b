namespace Vaulters.Content.Kit;

/// <summary>Adds the things that a player works to a screen. A button's name is how playtests find it.</summary>
public static class Controls
{
    private const float SwitchWidth = 180;
    private const float SwitchHeight = 96;

    extension(SceneObject parent)
    {
        public ChunkyButton AddButton(string name, Placement placement, Skin skin)
        {
            var button = parent.AddTapArea(name, placement);
            var face = button.Owner.AddSlab("Body", Placement.Fill(), skin).Owner;
            return button.Owner.Add(new ChunkyButton { button = button, face = face });
        }

        /// <summary>A button with no look of its own.</summary>
        public Button AddTapArea(string name, Placement placement)
        {
            var area = parent.AddRect(name, placement);
            area.Add<TouchArea>();
            return area.Add<Button>();
        }

        /// <summary>The red cross over a panel's top right corner, or its top left one while the language reads from right to left.</summary>
        public ChunkyButton AddCloseButton(string name)
        {
            var close = parent.AddButton(name, Placement.At(Anchor.TopRight, 30, 54, Theme.SmallButton, Theme.SmallButton), Skin.Red)
                .WithIcon("close");
            close.Owner.Add(new ReadingDirection { parts = [close.Owner] });
            return close;
        }

        /// <summary>The two pictures of a switch, at the parent's right end. Showing the lit one hides the other behind it.</summary>
        public (SceneObject On, SceneObject Off) AddSwitchFaces()
        {
            var off = AddSwitchFace(parent, "Off", Skin.Grey, Anchor.Left);
            var on = AddSwitchFace(parent, "On", Skin.Green, Anchor.Right);
            on.AddIcon("check", Placement.At(Anchor.Left, 28, 0, 52, 52));
            return (on, off);
        }

        /// <summary>A line of words with a switch at its end; the whole line takes the tap.</summary>
        public Toggle AddToggle(string name, Placement placement, string key, bool isOn = false)
        {
            var row = parent.AddRect(name, placement);
            row.Add<TouchArea>();
            row.AddLabel(key, Placement.Fill(0, 0, SwitchWidth + Theme.Gap, 0), TextLook.Body().Aligned(Anchor.Left));
            var mark = row.AddSwitchFaces().On;
            mark.SetActive(isOn);
            return row.Add(new Toggle { IsOn = isOn, Mark = mark });
        }

        /// <summary>A scrolling column. Its rows go on the view's content, each with a height of its own.</summary>
        public ScrollView AddList(string name, Placement placement, float spacing = Theme.Gap, float padding = Theme.Gap)
        {
            var window = parent.AddRect(name, placement);
            window.Add<TouchArea>();
            var rows = window.AddRect("Rows", Placement.AcrossTop(0, 0).About(Anchor.Top));
            rows.Add(new StackLayout { Spacing = spacing, Padding = new(0, padding), Alignment = Anchor.Top });
            rows.Add(new SizeToContent { FitsHeight = true });
            return window.Add(new ScrollView { Content = rows.UiRect });
        }

        /// <summary>An object that centres its active children in a line.</summary>
        public SceneObject AddStack(string name, Placement placement, Axis axis, float spacing = Theme.Gap)
        {
            var stack = parent.AddRect(name, placement);
            stack.Add(new StackLayout { Axis = axis, Spacing = spacing });
            return stack;
        }
    }

    private static SceneObject AddSwitchFace(SceneObject parent, string name, Skin skin, Vector2 knobSide)
    {
        var groove = parent.AddPill(name, Placement.At(Anchor.Right, 0, 0, SwitchWidth, SwitchHeight), Theme.Ink).Owner;
        groove.AddPill("Colour", Placement.Fill(Theme.Rim), Colour.Hex(skin.Bottom));
        var knob = groove.AddPill("Knob", Placement.At(knobSide, 0, 0, SwitchHeight, SwitchHeight), Theme.Ink).Owner;
        knob.AddPill("Side", Placement.Fill(Theme.Rim), Theme.Hollow).Owner.AddPill("Top", Placement.Fill(4, 0, 4, 8), Colour.White);
        return groove;
    }
}
