using Brinelle.Game.Languages;

namespace Brinelle.Game.Kit;

/// <summary>
/// The base of every panel: what they all do when shown and hidden, written once. The document builds a fresh tree each
/// time, so a panel finds its elements and registers their handlers anew in <see cref="OnShown"/>.
/// </summary>
public abstract class UitkPanel : Component, IPanel
{
    public const string ThemePath = "ui/theme.css";

    /// <summary>The document on the panel's own object, unless the scene names another.</summary>
    [Authored, Optional]
    protected UiDocument? _document;

    /// <summary>The game's theme, unless the scene names another sheet.</summary>
    [Authored, Optional]
    protected StyleSheet? _sharedStyleSheet;

    private readonly List<Action> _whenHidden = [];

    /// <summary>After any panel has been shown, for the layers that must keep out from under windows.</summary>
    public static event Action<UitkPanel>? AnyShown;

    /// <summary>After any panel has been hidden.</summary>
    public static event Action<UitkPanel>? AnyHidden;

    public UiDocument? Document => _document ??= Get<UiDocument>();

    /// <summary>
    /// The root of the tree shown last. While the panel is hidden it is detached, and changes to it show nowhere.
    /// </summary>
    public Element Root { get; private set; } = new();

    /// <summary>True from just before <see cref="OnShown"/> until just before <see cref="OnHidden"/>.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether its object is active, unless the panel knows better.</summary>
    public virtual bool IsOpen => Owner.IsActiveSelf;

    public virtual PanelRole Role => PanelRole.Closable;

    /// <summary>The document's place among the others; none keeps the scene's value.</summary>
    protected virtual int? SortingOrder => null;

    /// <summary>Nothing more than the active object, unless the panel has its own way of opening.</summary>
    public virtual void OpenAsPanel()
    {
    }

    /// <summary>Deactivates the object, unless the panel has its own way of closing.</summary>
    public virtual void CloseAsPanel() => Owner.SetActive(false);

    protected sealed override void OnEnabled()
    {
        UitkPanelUtil.InitRoot(Document, _sharedStyleSheet ?? ContentFiles.Load<StyleSheet>(ThemePath));
        if (Document?.Root is not { } root)
            return;

        Document.SortingOrder = SortingOrder ?? Document.SortingOrder;
        Root = root;
        IsShown = true;
        FollowLanguageAndPlatform();
        OnShown();
        AnyShown?.Invoke(this);
    }

    protected sealed override void OnDisabled()
    {
        if (IsShown)
        {
            IsShown = false;
            _whenHidden.ForEach(undo => undo());
            _whenHidden.Clear();
            OnHidden();
            AnyHidden?.Invoke(this);
        }

        UitkPanelUtil.ReleaseRoot(Document);
    }

    /// <summary>Find the elements, register handlers and fill the view here.</summary>
    protected abstract void OnShown();

    protected virtual void OnHidden()
    {
    }

    /// <summary>While shown: texts set from code need setting again. Localized labels look after themselves.</summary>
    protected virtual void OnLanguageSwitched()
    {
    }

    protected virtual void OnPlatformChanged()
    {
    }

    /// <summary>Keeps a subscription and its end on adjacent lines: subscribe in <see cref="OnShown"/>, then call this.</summary>
    protected void WhenHidden(Action undo) => _whenHidden.Add(undo);

    protected Element Find(string name) => Root.Find(name);

    protected T Find<T>(string name) where T : Element, new() => Root.Find<T>(name);

    /// <summary>Finds a button and gives it its action.</summary>
    protected Button BindButton(string name, Action action)
    {
        var button = Find<Button>(name);
        button.Clicked += action;
        return button;
    }

    private void FollowLanguageAndPlatform()
    {
        PlatformProfile.OnChanged += OnPlatformChanged;
        WhenHidden(() => PlatformProfile.OnChanged -= OnPlatformChanged);
        if (Localization.Instance.OrNull() is not { } localization)
            return;

        localization.onLanguageSwitch += OnLanguageSwitched;
        WhenHidden(() => localization.onLanguageSwitch -= OnLanguageSwitched);
    }
}
