namespace Brinelle.Game.OlderUi;

/// <summary>One cell of the canvas fishdex. A new discovery pays experience when it is tapped.</summary>
public sealed class FishUIObject : Component, IHoverTarget, IPressTarget
{
    private const int UndiscoveredTier = 5;
    private const int XpPerRarity = 25;
    private const float FirstAppearDelay = 0.1f;

    private static readonly Color Silhouette = Color.Black with { A = 0.5f };

    public CanvasImage icon = null!;
    public CanvasImage glow = null!;
    public CanvasImage notification = null!;
    public CanvasText number = null!;
    public CanvasImage rarity = null!;
    public SceneObject hundoIcon = null!;

    /// <summary>By rarity, and then one for an undiscovered species.</summary>
    public Picture[] rarityTiers = [];

    /// <summary>Seconds by which each cell appears later than the one before.</summary>
    public float delayMultiplier = 0.08f;

    public float hoverAnimationTime = 0.1f;
    public Curve hoverZoomCurve = Curve.Constant(1f);

    private Animator? animator;
    private Vector3 scale = Vector3.One;
    private bool hover;
    private float timer;
    private int xpReward;

    /// <summary>The discovery has been claimed.</summary>
    public event Action? onClick;

    public void SetData(FishType species, int index, bool unlocked, bool isNew, int variant, bool hundo)
    {
        glow.Owner.SetActive(unlocked);
        icon.Picture = variant != 0 ? species.iconUnique : species.icon;
        icon.Color = unlocked ? Color.White : Silhouette;
        number.Text = $"#{index + 1}";
        rarity.Picture = rarityTiers.ElementAtOrDefault(unlocked ? (int)species.rarity : UndiscoveredTier);
        xpReward = ((int)species.rarity + 1) * XpPerRarity;
        notification.Owner.SetActive(isNew);
        hundoIcon.SetActive(hundo);
    }

    public void OnPointerEnter(CanvasPointer pointer) => hover = true;

    public void OnPointerExit(CanvasPointer pointer) => hover = false;

    public void OnPointerClick(CanvasPointer pointer)
    {
        if (!notification.Owner.IsActiveSelf)
            return;

        notification.Owner.SetActive(false);
        GameController.Instance.onRequestFishDexReward?.Invoke(xpReward);
        AudioManager.Play(sounds => sounds.fishdex.newClaim);
        onClick?.Invoke();
    }

    protected override void OnEnabled() => hover = false;

    protected override void OnStarted()
    {
        animator = Get<Animator>();
        animator?.Speed = 0f;
        scale = Owner.LocalScale;
        StartRoutine(Appear());
    }

    protected override void OnFrame()
    {
        timer = Maths.MoveTowards(timer, hover ? hoverAnimationTime : 0f, Time.RealDelta);
        icon.Owner.LocalScale = scale * hoverZoomCurve.Evaluate(timer / hoverAnimationTime);
    }

    private IEnumerator Appear()
    {
        yield return Wait.Seconds(FirstAppearDelay);
        yield return Wait.Seconds(delayMultiplier * Owner.SiblingIndex);
        animator?.Speed = 1f;
        AudioManager.Play(sounds => sounds.fishdex.appear);
    }
}
