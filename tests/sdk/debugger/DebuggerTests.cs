/*
 * Drives the in-game debug menu as a player would, by key presses, clicks on visible texts and
 * typing, and then reads the texts on the screen. Open boots the services, registers the given
 * pages, presses F12 and runs the frame in which the menu appears. Page is a configurable page, so
 * a test states just the behaviour it needs. The link test runs on the bare engine without any
 * services.
 */
using Korvel.Brannic.Debugger;

namespace Terraloop.Tests;

public sealed class DebuggerTests
{
    [Fact]
    public void The_menu_lists_the_pages_in_order_and_the_game_stands_still_behind_it()
    {
        using var run = Open(new Page("Late", 9), new Page("Hidden", 1) { IsListed = false }, new Page("Early", -9));
        // Pages are sorted by order index: -9 comes before the built-in pages and 9 after them.
        // The hidden page has a valid index but is left out because CanDisplay is false.
        Assert.Equal(["Debugger", "Early", "Services", "Analytics events", "Late"], run.ShownTexts);
        Assert.Equal(0, Time.Delta);

        run.Click("Analytics events");
        // Opening the menu is itself tracked as an event, so the list has an entry.
        Assert.Contains(run.ShownTexts, text => text.EndsWith("open_qb_debugger"));

        // The same key closes the menu, and game time moves again with the next frame.
        run.Press(Key.F12);
        run.Frame();
        Assert.Empty(run.ShownTexts);
        Assert.NotEqual(0, Time.Delta);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_page_is_set_up_once_unless_it_asks_for_more(bool everyTime, int setUps)
    {
        var count = 0;
        // The label shows how often the page was built. A second set-up must replace the first
        // label, since only one number may be visible at the end.
        using var run = Open(new Page("Mine") { EveryTime = everyTime, Build = screen => screen.Label($"{++count}") });
        foreach (var button in (string[])["Mine", "Back", "Mine"])
            run.Click(button);

        Assert.Equal(["Mine", $"{setUps}"], run.ShownTexts);
    }

    [Fact]
    public void What_is_typed_on_the_game_s_page_waits_for_its_button_and_then_shows_in_the_label()
    {
        using var run = Open(new GameCustomDebugger());
        run.Click("My Menu 1");
        run.Click("Value");
        run.Type("hello");
        run.Seconds(1);
        // Even after a second the text is only in the input field; the button's click copies it to
        // the label.
        Assert.Single(run.ShownTexts, "hello");

        run.Click("Button 2");
        Assert.Equal(2, run.ShownTexts.Count(text => text == "hello"));
    }

    [Fact]
    public void Sections_fold_and_the_controls_call_back()
    {
        var heard = new List<string>();
        using var run = Open(new Page("Mine")
        {
            Build = screen =>
            {
                screen.OpenFoldout("Section");
                screen.RadioButton("One", on => heard.Add($"one {on}"));
                screen.RadioButton("Two", on => heard.Add($"two {on}"));
                screen.CloseFoldout();
                screen.CheckboxButton("Box", on => heard.Add($"box {on}"));
                screen.Toggle("Switch", true, on => heard.Add($"switch {on}"));
                screen.ButtonWithIntegerInput("Set", 7, number => heard.Add($"set {number}"));
                screen.CopyToClipboard("Id", "shown", () => "copied");
            },
        });
        run.Click("Mine");
        // A section starts folded, which hides "One". "Box" comes after CloseFoldout and so is
        // visible.
        Assert.Equal((false, true), (run.Shows("One"), run.Shows("Box")));

        // Choosing "Two" first switches "One" off, and clicking it again reports nothing. "Switch"
        // starts on, so its click reports False. The last click, on "7", puts the cursor into the
        // number field.
        foreach (var control in (string[])["Section", "One", "Two", "Two", "Box", "Switch", "Set", "Copy Id", "7"])
            run.Click(control);
        // The field no longer holds an integer, so the next "Set" does not call back and "set 7"
        // is heard just once.
        run.Type("x");
        run.Click("Set");

        Assert.Equal(["one True", "one False", "two True", "box True", "switch False", "set 7"], heard);
        Assert.Equal("copied", run.Device.Clipboard);
    }

    /// <summary>
    /// Only the web address opens; a file address and a bare path do not. In the last case the link
    /// is a web one, but the click lands on the text beside it.
    /// </summary>
    [Theory]
    [InlineData("<link=\"https://example.invalid/a\">terms</link>", 1)]
    [InlineData("<link=\"file:///etc/passwd\">terms</link>", 0)]
    [InlineData("<link=\"/bin/sh\">terms</link>", 0)]
    [InlineData("<link=\"https://example.invalid\">a</link> click beside the link", 0)]
    public void Only_web_links_are_opened(string text, int opened)
    {
        using var run = HeadlessRun.OfEngine();
        var opener = new HyperLinkOpener(new Label(text) { IsRich = true });
        new SceneObject("Links").Add(new Canvas { Children = [opener] });
        run.Frame();
        run.Click(opener);

        Assert.Equal(opened, run.Device.OpenedLinks.Count);
    }

    private static HeadlessRun Open(params CustomDebugger[] pages)
    {
        var run = ServicesRun.Boot();
        // Registered before the key press, so that the menu already knows the pages when it is
        // first shown.
        Array.ForEach(pages, KorvelDebugger.Register);
        run.Press(Key.F12);
        run.Frame();
        return run;
    }

    private sealed class Page(string title, int order = 0) : CustomDebugger
    {
        public Action<Screen>? Build { get; init; }

        public bool IsListed { get; init; } = true;

        public bool EveryTime { get; init; }

        public override bool CanDisplay => IsListed;

        public override bool ReSetupScreenOnShown => EveryTime;

        public override string GetTitle() => title;

        public override int GetOrderIndex() => order;

        /// <summary>
        /// Without a Build action the page stays empty, which is enough for tests that look only at
        /// the menu.
        /// </summary>
        public override void SetupScreen(Screen screen) => Build?.Invoke(screen);
    }
}
