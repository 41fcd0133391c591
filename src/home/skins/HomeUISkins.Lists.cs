public sealed partial class HomeUISkins
{
    private readonly List<HomeUISkinItem> _currentSkinItems = [], _currentZoneItems = [];
    private TabState _currentState;

    /// <summary>The start shape that was touched last.</summary>
    private Skin? _currentPlayerZone;

    public enum TabState
    {
        Skin,
        Zone,
    }

    private IEnumerable<HomeUISkinItem> AllItems => _currentSkinItems.Concat(_currentZoneItems);

    /// <summary>Fills the lists. One free colour stands for them all, since they change on every visit.</summary>
    public void Init()
    {
        var free = Skins.GetSkin(Save.GetLastUsedSkin()) is { IsFree: true } stored ? stored : Skins.GetRandomColor();
        var colours = Skins.references.colorData.Where(skin => !skin.IsFree || skin == free);
        foreach (var colour in colours.OrderBy(skin => skin.order))
            _currentSkinItems.Add(references.scrollView.Content.Add(new HomeUISkinItem(this, colour)));
        foreach (var shape in Skins.references.StartZones)
            _currentZoneItems.Add(references.zoneScrollView.Content.Add(new HomeUISkinItem(this, shape)));
    }

    /// <summary>Reads again which colours are locked.</summary>
    public void RefreshList() => _currentSkinItems.ForEach(item => item.Refresh());

    /// <summary>An item was touched: a colour is tried on, and the header says how the skin can be had.</summary>
    public void OnChangeCurrentSkin(Skin s)
    {
        // The closing has taken the preview off, and nothing would take off another.
        if (_isClosing || (s.skinType == Skin.SkinType.Color) != (_currentState == TabState.Skin))
            return;

        foreach (var item in AllItems)
            item.SetHightlighted(item.CurrentSkin == s);

        if (s.skinType == Skin.SkinType.Color)
        {
            UpdateUIColor(s);
            Home.ChangePlayerSkin(s);
        }
        else
        {
            _currentPlayerZone = s;
        }

        if (!Skins.IsSkinUnlock(s))
            references.Header.ShowGoal(s, Skins.MainPlayerColor);
        else
            references.Header.ShowUnlocked(isSelected: s == _currentPlayerSkin || s == Skins.MainPlayerStartShape);
    }

    public void UpdateUIColor(Skin s)
    {
        references.Tint(s);
        foreach (var item in AllItems)
            item.SetHightlightColor(s.MainColor);
    }

    public void SetTab(TabState state)
    {
        _currentState = state;
        references.SkinTab.IsSelected = state == TabState.Skin;
        references.ZoneTab.IsSelected = state == TabState.Zone;
    }

    public void Button_OnSelectButton()
    {
        if (_currentState == TabState.Skin)
        {
            _currentPlayerSkin = Skins.MainPlayerColor;
            Save.SetLastUsedSkin(_currentPlayerSkin.id);
            Home.SetColors(randomizeColor: false);
            Mark(_currentSkinItems, _currentPlayerSkin);
            Button_CloseSkinPanel();
        }
        else if (_currentPlayerZone is { } shape)
        {
            Skins.MainPlayerStartShape = shape;
            Save.SetLastUsedZone(shape.id);
            Mark(_currentZoneItems, shape);
        }
    }

    public void Button_OpenSkinTab()
    {
        if (_currentState == TabState.Skin)
            return;

        SwapLists(references.scrollView, references.zoneScrollView, -References.Width);
        EnterTab(TabState.Skin, _currentSkinItems, _currentPlayerSkin);
    }

    public void Button_OpenZoneTab()
    {
        if (_currentState == TabState.Zone)
            return;

        UndoPreview();
        SwapLists(references.zoneScrollView, references.scrollView, References.Width);
        foreach (var item in _currentZoneItems)
        {
            item.SetColor(_currentPlayerSkin);
            item.Refresh();
        }

        EnterTab(TabState.Zone, _currentZoneItems, _currentPlayerZone = Skins.MainPlayerStartShape);
    }

    private static void SwapLists(ScrollView coming, ScrollView going, float goingX)
    {
        Tweens.Kill(coming);
        Tweens.Kill(going);
        coming.Visible = true;
        coming.MoveXTo(0, Seconds);
        going.MoveXTo(goingX, Seconds).OnComplete(() => going.Visible = false);
    }

    private void ShowColoursAtOnce()
    {
        SwapLists(references.scrollView, references.zoneScrollView, -References.Width);
        Tweens.Complete(references.scrollView);
        Tweens.Complete(references.zoneScrollView);
        EnterTab(TabState.Skin, _currentSkinItems, _currentPlayerSkin);
    }

    private void EnterTab(TabState tab, List<HomeUISkinItem> items, Skin? chosen)
    {
        SetTab(tab);
        Mark(items, chosen);
        if (items.Find(item => item.CurrentSkin == chosen) is { } shown && shown.GetAbove<ScrollView>() is { } list)
            list.Offset = list.GetSnapToPositionToBringChildIntoView(shown).Y;
    }

    private void Mark(List<HomeUISkinItem> items, Skin? chosen)
    {
        references.Header.ShowUnlocked(isSelected: true);
        foreach (var item in items)
        {
            item.SetSelected(item.CurrentSkin == chosen);
            item.SetHightlighted(item.CurrentSkin == chosen);
        }
    }
}
