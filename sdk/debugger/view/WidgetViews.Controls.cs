/*
 * Builds the elements that a tester can press or type into. Presses and submissions pass through
 * Acting, which runs the widget's action and then refreshes the screen. The widget holds the
 * state: typing writes to it directly, and followers copy it back to the element at the next
 * Follow.
 */
namespace Korvel.Brannic.Debugger;

internal sealed partial class WidgetViews
{
    private const float ControlHeight = 50;

    /// <summary>
    /// The refresh shows the action's effect on other widgets too, including the fields that
    /// DebuggerSheet leaves out of its timed refresh. An action that throws skips it.
    /// </summary>
    private Action Acting(Action action) => () =>
    {
        action();
        screen.RefreshWidgets();
    };

    private Button Pressable(Action action, params IReadOnlyList<Element> cells)
    {
        var button = new Button { Anchor = Anchor.Across, Clicked = Acting(action), Children = [Plate(cells)] };
        button.PressChanged += pressed => button.Alpha = pressed ? 0.7f : 1;
        return button;
    }

    private ChunkyButton SmallButton(string text, Action action) => new()
    {
        Anchor = Anchor.Across,
        Size = new Vector2(0, ControlHeight),
        Colour = Theme.Slate,
        Label = { Text = text },
        Clicked = Acting(action),
    };

    private Button MenuEntry(MenuItemWidget item)
    {
        var title = Caption(item.Text);
        (title.FontSize, title.Margin) = (Theme.Body.Size, new Insets(0, 6));
        // A missing icon becomes a violet gear unless a colour is given. Only a null counter hides
        // the badge; a counter of 0 is shown.
        return Pressable(
            item.Click,
            new Image(item.Image ?? "gear", 30) { Colour = item.ImageColour ?? Theme.Violet },
            title,
            new Badge { Visible = item.Counter is not null, Label = { Text = $"{item.Counter}" } },
            new Image("forward", 22) { Colour = Theme.Mist });
    }

    private Row Field(InputWidget widget)
    {
        // Changed only stores the text in the widget, and the callback waits until the text is
        // submitted.
        var field = new TextField
        {
            Anchor = Anchor.Across,
            Size = new Vector2(0, ControlHeight),
            Label = { FontSize = TextSize },
            Placeholder = { Text = widget.Placeholder, FontSize = TextSize, Colour = Theme.Slate.WithAlpha(0.6f) },
            Changed = text => widget.Value = text,
            Submitted = _ => Acting(widget.Submit)(),
        };
        _followers.Add(() =>
        {
            // After typing, both texts are equal and the field is left alone; it is written only
            // when the widget's value was changed elsewhere.
            if (field.Text != widget.Value)
                field.Text = widget.Value;
        });
        return widget.HasButton
            ? Plate(field, SmallButton(widget.Text, widget.Submit))
            : Plate(Caption(widget.Text), field);
    }

    private Button Switch(ToggleWidget widget)
    {
        // The toggle's new value is ignored: the widget's Click handles the press, as it does for
        // the plate around it, and the follower then sets the toggle from IsOn.
        var toggle = new Toggle { Changed = _ => Acting(widget.Click)() };
        _followers.Add(() => toggle.IsOn = widget.IsOn);
        return Pressable(widget.Click, Caption(widget.Text), toggle);
    }

    private Button Tick(ToggleWidget widget)
    {
        var isRadio = widget.Kind == ToggleKind.Radio;
        Element mark = isRadio ? new Panel { Size = new Vector2(14), Radius = Panel.Round } : new Image("check", 20);
        var box = new Panel { Size = new Vector2(30), Radius = isRadio ? Panel.Round : 8, Children = [mark] };
        // Reads IsOn at each Follow, so a button that ResetRadioGroups switches off loses its mark
        // without being pressed.
        _followers.Add(() => (mark.Visible, box.Colour) = (widget.IsOn, widget.IsOn ? Theme.Green : Theme.Slate));
        return Pressable(widget.Click, box, Caption(widget.Text));
    }
}
