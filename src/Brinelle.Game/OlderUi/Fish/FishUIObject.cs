/*
 * Shows one species as a cell with picture, number and rarity, and lets the player claim the
 * experience for a new discovery. SetData fills the cell and works out the reward; a tap pays it
 * through GameController and then raises onClick. The active state of the notification mark is the
 * only record that a claim is open. Apart from that, the cell holds its animation back until its
 * turn in the grid, and grows by a curve while the pointer is over it.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>One cell of the canvas fishdex. A new discovery pays experience when it is tapped.</summary>
public sealed class FishUIObject : Component, IHoverTarget, IPressTarget, IFishdexCell
{
    /// <summary>
    /// The place in rarityTiers of the picture for undiscovered species, right after those for
    /// rarities 0 to 4.
    /// </summary>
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

    private Animator? _animator;
    private Vector3 _scale = Vector3.One;
    private bool _hover;
    private float _timer;
    private int _xpReward;

    /// <summary>The discovery has been claimed.</summary>
    public event Action? onClick;

    public void SetData(FishType species, int index, bool unlocked, bool isNew, int variant, bool hundo)
    {
        glow.Owner.SetActive(unlocked);
        icon.Picture = variant != 0 ? species.iconUnique : species.icon;
        icon.Color = unlocked ? Color.White : Silhouette;
        // The index counts from zero, the label from one: index 0 reads #1.
        number.Text = $"#{index + 1}";
        // Gives null, not an error, when there are too few tier pictures.
        rarity.Picture = rarityTiers.ElementAtOrDefault(unlocked ? (int)species.rarity : UndiscoveredTier);
        // Rarity 0 pays 25 and rarity 2 pays (2 + 1) * 25 = 75.
        _xpReward = ((int)species.rarity + 1) * XpPerRarity;
        notification.Owner.SetActive(isNew);
        hundoIcon.SetActive(hundo);
    }

    public void OnPointerEnter(CanvasPointer pointer) => _hover = true;

    public void OnPointerExit(CanvasPointer pointer) => _hover = false;

    public void OnPointerClick(CanvasPointer pointer)
    {
        if (!notification.Owner.IsActiveSelf)
            return;

        // Taken down before the reward is requested, so another tap ends at the check above and
        // cannot pay twice.
        notification.Owner.SetActive(false);
        GameController.Instance.onRequestFishDexReward?.Invoke(_xpReward);
        AudioManager.Play(sounds => sounds.fishdex.newClaim);
        onClick?.Invoke();
    }

    /// <summary>
    /// Clears a hover left over from before the cell was switched off, so that it does not come
    /// back enlarged.
    /// </summary>
    protected override void OnEnabled() => _hover = false;

    protected override void OnStarted()
    {
        _animator = Get<Animator>();
        // Holds the entry animation at its start until Appear lets it run.
        _animator?.Speed = 0f;
        _scale = Owner.LocalScale;
        StartRoutine(Appear());
    }

    protected override void OnFrame()
    {
        // The timer runs up under the pointer and back down after it leaves, so a reversal
        // continues from the current size. It uses real time. With 0.1 seconds set, 0.05 seconds
        // of hovering reads the curve at 0.5; hoverAnimationTime is the divisor and has to be
        // above zero.
        _timer = Maths.MoveTowards(_timer, _hover ? hoverAnimationTime : 0f, Time.RealDelta);
        icon.Owner.LocalScale = _scale * hoverZoomCurve.Evaluate(_timer / hoverAnimationTime);
    }

    private IEnumerator Appear()
    {
        yield return Wait.Seconds(FirstAppearDelay);
        // The position among the siblings staggers the cells: the one at index 10 waits 0.1 + 10 *
        // 0.08 = 0.9 seconds in all.
        yield return Wait.Seconds(delayMultiplier * Owner.SiblingIndex);
        _animator?.Speed = 1f;
        AudioManager.Play(sounds => sounds.fishdex.appear);
    }
}
