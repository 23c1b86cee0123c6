using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Settings.Ui;

/// <summary>The credits, which roll by themselves until the player takes hold of them.</summary>
public sealed class CreditsPanelUITK : UitkPanel, IBackHandler
{
    /// <summary>A difference in offset that only the player can have made.</summary>
    private const float HandMovement = 0.5f;

    [Authored] private float _scrollSpeed = 45;
    [Authored] private string _keyOutro = "";
    [Authored] private string _gameTitle = "Brinelle";
    [Authored] private string _outroFallback = "Thank you for playing.";

    [Authored]
    private List<CreditsSection> _sections =
    [
        new() { id = "core-team", headingFallback = "Core Team" },
        new() { id = "soundtrack", headingFallback = "Original Soundtrack" },
        new() { id = "freelancers", headingFallback = "Freelancers" },
        new() { id = "special-thanks", headingFallback = "Special Thanks" },
        new() { id = "partners", headingFallback = "Partners" },
    ];

    private ScrollView? _scroll;
    private Element? _lead, _tail;
    private float _appliedOffset;
    private bool _userScrolled;

    public event Action? onClose;

    public override bool IsOpen => Owner.IsActiveSelf;

    protected override int? SortingOrder => EscMenuUITK.DefaultSortingOrder + 1;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show()
    {
        Owner.SetActive(true);
        Rewind();
    }

    public void Close()
    {
        // Closing all panels comes here too, and should not sound for one that was never open.
        if (!IsOpen)
            return;

        Owner.SetActive(false);
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        onClose?.Invoke();
    }

    public void Hide() => Close();

    public bool HandleBack()
    {
        Close();
        return true;
    }

    protected override void OnShown()
    {
        _scroll = Root.TryFind<ScrollView>("credits-scroll");
        _lead = Root.TryFind<Element>("credits-lead");
        _tail = Root.TryFind<Element>("credits-tail");
        BindButton("credits-close", Close);
        _scroll?.On<GeometryEvent>(_ => ResizeSpacers());

        // The wheel sets the scroll coasting, which the next frame's rolling would stop before it moved.
        _scroll?.On<WheelEvent>(_ => _userScrolled = true, Phase.Trickle);
        Bind();
        Rewind();
        ResizeSpacers();
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnLanguageSwitched()
    {
        UitkPanelUtil.StampLanguageClass(Root);
        Bind();
    }

    protected override void OnFrame()
    {
        if (_scroll is null || _userScrolled)
            return;

        _userScrolled = Math.Abs(_scroll.Offset - _appliedOffset) > HandMovement;
        if (_userScrolled || _scroll.Offset >= _scroll.MaxOffset)
            return;

        _scroll.Offset = Math.Min(_scroll.Offset + _scrollSpeed * Time.Delta, _scroll.MaxOffset);
        _appliedOffset = _scroll.Offset;
    }

    private static string TextOr(string key, string fallback) =>
        Localization.HasKey(key) && Localization.Text(key) is { Length: > 0 } text && text != key ? text : fallback;

    private void Bind()
    {
        SetText("credits-game-title", _gameTitle);
        foreach (var section in _sections.Where(section => !string.IsNullOrEmpty(section.id)))
        {
            SetText($"heading-{section.id}", TextOr(section.headingKey, section.headingFallback));
            SetText($"body-{section.id}", string.Join('\n', section.lines));
        }

        SetText("credits-outro", TextOr(_keyOutro, _outroFallback));
        _appliedOffset = _scroll?.Offset ?? 0;
    }

    private void SetText(string label, string? text) => Root.TryFind<Label>(label)?.Text = text ?? "";

    /// <summary>A page of room before and after, so that the text comes in from below and leaves at the top.</summary>
    private void ResizeSpacers()
    {
        if (_scroll?.Viewport.Layout.Height is not (> 0 and var page))
            return;

        _lead?.Style.Height = page;
        _tail?.Style.Height = page;
        _appliedOffset = _scroll.Offset;
    }

    private void Rewind()
    {
        _userScrolled = false;
        _appliedOffset = 0;
        _scroll?.Offset = 0;
    }

    /// <summary>A heading with its lines, shown by the labels "heading-" and "body-" followed by the id.</summary>
    public sealed class CreditsSection
    {
        public string id = "";
        public string headingKey = "";
        public string headingFallback = "";
        public string[] lines = [];
    }
}
