/*
 * Creates, dresses and removes the reaction effects under reactionsParent. ShowReaction has
 * CreateEffect fill in the type, sender and record, then sets the picture and voice, plays the
 * cast sound and hands a sent effect to FadeOut. No list of effects is kept: ReceivedEffects
 * searches the parent's children at each call.
 */
using Brinelle.Game.Sound;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

// The reactions on screen.
public sealed partial class ReactionManager
{
    private const float SentSeconds = 2.75f;
    private const float VanishSeconds = 0.15f;

    public Template? leaveReactionEffect;
    public SceneObject? reactionsParent;
    public Picture? heart;
    public Picture? cool;
    public Picture? cute;
    public Picture? noShells;

    /// <summary>Chooses the voice in which the reaction sounds play.</summary>
    public static void SetAudioParameter(ReactionType type)
    {
        // The labels do not follow the enum's names: HEART plays as "lovely" and NO_SHELLS as
        // "heart". An unknown type leaves the last label in force.
        var label = type switch
        {
            ReactionType.HEART => "lovely",
            ReactionType.COOL => "cool",
            ReactionType.CUTE => "top",
            ReactionType.NO_SHELLS => "heart",
            _ => null,
        };
        if (label is not null)
            AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel("social_reaction", label);
    }

    /// <summary>Shows a reaction at a screen position: one just sent, which fades, or a received one with its record.</summary>
    public void ShowReaction(ReactionType type, Vector3 position, bool isSender, ReactionDTO? reactionData)
    {
        if (CreateEffect(type, isSender, reactionData) is not { } effect)
            return;

        // This comes before the cast sound, which plays in the voice chosen here.
        ConfigureReactionAppearance(effect, type, updateAudioParameter: true);
        AudioManager.Play(sounds => sounds.visit.reactionCast);
        effect.Owner.Position = position;
        if (!isSender)
            return;

        // A press collects and pays, which must not happen for a reaction that the player sent.
        effect.Get<CanvasButton>()?.Enabled = false;
        StartRoutine(FadeOut(effect));
    }

    /// <summary>
    /// Takes away the effects only. Their records stay saved and can still be collected, and sent
    /// reactions finish their own fade.
    /// </summary>
    public void ClearShownReactions()
    {
        foreach (var effect in ReceivedEffects())
            effect.DestroyObject();
    }

    public void ConfigureReactionAppearance(ReactionEffectObject effect, ReactionType type, bool updateAudioParameter)
    {
        var picture = type switch
        {
            ReactionType.HEART => heart,
            ReactionType.COOL => cool,
            ReactionType.CUTE => cute,
            ReactionType.NO_SHELLS => noShells,
            _ => null,
        };
        // An unknown type or an unassigned picture keeps the template's image.
        if (picture is not null)
            effect.Get<CanvasImage>()?.Picture = picture;

        if (updateAudioParameter)
            SetAudioParameter(type);
    }

    /// <summary>
    /// A sent effect lasts up to 2.75 + 0.15 = 2.9 seconds, the second wait leaving time for the
    /// vanishing animation. It may be destroyed during either wait, hence the OrNull.
    /// </summary>
    private static IEnumerator FadeOut(ReactionEffectObject effect)
    {
        yield return Wait.Seconds(SentSeconds);
        effect.OrNull()?.Get<Animator>()?.SetTrigger("destroy");
        yield return Wait.Seconds(VanishSeconds);
        effect.DestroyObject();
    }

    private ReactionEffectObject? CreateEffect(ReactionType type, bool isSender, ReactionDTO? record)
    {
        if (leaveReactionEffect is null || reactionsParent is null)
            return null;

        var effect = leaveReactionEffect.Create<ReactionEffectObject>(reactionsParent);
        // Set right after creation, because OnStarted reads isSender.
        effect.type = type;
        effect.isSender = isSender;
        effect.reactionData = record;
        return effect;
    }

    /// <summary>
    /// Inactive effects count too, so clearing and claiming reach them. FindAll gives a separate
    /// list, which callers can walk while destroying its effects.
    /// </summary>
    private List<ReactionEffectObject> ReceivedEffects() =>
        reactionsParent?.GetAllInChildren<ReactionEffectObject>(includeInactive: true).FindAll(effect => !effect.isSender) ?? [];
}
