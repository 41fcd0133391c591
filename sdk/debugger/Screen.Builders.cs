/*
 * Lets a page describe its content as a series of calls, each of which creates a widget and
 * returns it for further changes. Register places the widget in the open foldout, or else directly
 * on the page, and notes it for RefreshWidgets if it can be refreshed. Overloads that take a fixed
 * value wrap it in a function and pass it to the fuller form.
 */
using static System.Globalization.CultureInfo;

namespace Korvel.Brannic.Debugger;

/// <summary>Each builder adds one widget. A value given as a function is read again on every refresh.</summary>
public partial class Screen
{
    public LabelWidget Label(string text) => Register(new LabelWidget { Text = text });

    public LabelWidget Label(string text, string? value) => Label(text, () => value);

    /// <summary>
    /// With an empty name, WidgetViews hides the caption and aligns the value to the left.
    /// </summary>
    public LabelWidget Label(Func<string?> value) => Label("", value);

    public LabelWidget Label(string label, Func<string?> value, bool isWarning = false) =>
        Register(new LabelWidget(value) { Text = label, IsWarning = isWarning });

    public LabelWidget YesOrNo(string label, bool holds) => YesOrNo(label, () => holds);

    public LabelWidget YesOrNo(string label, Func<bool> holds) => Label(label, () => holds() ? "Yes" : "No");

    public LabelWidget CopyToClipboard(string label, string? value) => CopyToClipboard(label, () => value);

    /// <summary>
    /// One function serves twice: what is shown is also what is copied.
    /// </summary>
    public LabelWidget CopyToClipboard(string label, Func<string?> value) => CopyToClipboard(label, value, value);

    /// <summary>
    /// For a shown text that differs from the copied one, such as a short form of a long
    /// identifier.
    /// </summary>
    public LabelWidget CopyToClipboard(string label, string? value, Func<string?> textToCopy) =>
        CopyToClipboard(label, () => value, textToCopy);

    public LabelWidget CopyToClipboard(
        string label,
        Func<string?> value,
        Func<string?> textToCopy,
        bool isWarning = false) => Register(new LabelWidget(value, textToCopy) { Text = label, IsWarning = isWarning });

    public RowWidget RowLabel(string rowName, params IReadOnlyList<string> values) =>
        Register(new RowWidget(values) { Text = rowName });

    public ButtonWidget Button(string label, Action callback) => Register(new ButtonWidget(callback) { Text = label });

    /// <summary>
    /// HasButton makes WidgetViews put the label on a button beside the field; InputField leaves it
    /// unset and gets a caption instead.
    /// </summary>
    public InputWidget ButtonWithInput(
        string label,
        string placeholder,
        Action<string> callback,
        Func<string?>? refresh = null) =>
        Register(new InputWidget(callback, refresh) { Text = label, Placeholder = placeholder, HasButton = true });

    /// <summary>The callback hears only of texts that are whole numbers.</summary>
    public InputWidget ButtonWithIntegerInput(string label, int value, Action<int> callback, Func<int>? refresh = null)
    {
        // Without a refresh function the whole chain yields null rather than a number.
        var widget = ButtonWithInput(label, "0", Submit, () => refresh?.Invoke().ToString(InvariantCulture));
        widget.Value = value.ToString(InvariantCulture);
        return widget;

        void Submit(string text)
        {
            // A sign and surrounding spaces are accepted: " -5 " calls back with -5. An empty
            // text, "1.5" and "3000000000", which overflows an int, are dropped without a message.
            if (int.TryParse(text, InvariantCulture, out var number))
                callback(number);
        }
    }

    public InputWidget InputField(
        string label,
        string placeholder,
        Action<string> callback,
        Func<string?>? refresh = null) =>
        Register(new InputWidget(callback, refresh) { Text = label, Placeholder = placeholder });

    public ToggleWidget Toggle(string label, bool value, Action<bool> callback, Func<bool>? refresh = null) =>
        Register(new ToggleWidget(value, callback, refresh) { Text = label });

    public ToggleWidget CheckboxButton(string label, Action<bool> callback) =>
        Register(new ToggleWidget(false, callback) { Text = label, Kind = ToggleKind.Checkbox });

    /// <summary>Joins the current radio group, and begins one if there is none.</summary>
    public ToggleWidget RadioButton(string label, Action<bool> callback)
    {
        // After CloseRadioGroup or ClearDisplay there is no current group, so the next radio
        // button starts its own.
        if (_currentRadioGroup is null)
            CreateRadioGroup();

        // CreateRadioGroup appends the group that it makes current, so the last one is the current
        // one here.
        var group = _radioGroups[^1];
        // The button holds the very list it is added to, so it also sees the buttons that join
        // later.
        group.Add(Register(new ToggleWidget(false, callback) { Text = label, Kind = ToggleKind.Radio, Group = group }));
        return group[^1];
    }

    /// <summary>
    /// The counter is a plain number, fixed when the item is made; KorvelDebugger renews it by
    /// building a new menu at each opening.
    /// </summary>
    public MenuItemWidget MenuItem(string title, string? image, Colour? colour, Action callback, int? counter = null) =>
        Register(new MenuItemWidget(callback) { Text = title, Image = image, ImageColour = colour, Counter = counter });

    public SpaceWidget Space(float height) => Register(new SpaceWidget(height, isLine: false));

    public SpaceWidget Separator(float height) => Register(new SpaceWidget(height, isLine: true));
}
