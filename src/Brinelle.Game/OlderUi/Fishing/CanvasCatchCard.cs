namespace Brinelle.Game.OlderUi;

/// <summary>What the canvas catch cards share: a name, a picture, and one answer before they close.</summary>
public abstract class CanvasCatchCard : Component
{
    public Animator? animatorController;
    public SceneObject? t_NewGO;

    protected Action<bool>? onResult { get; set; }

    protected abstract SceneObject NameObject { get; }

    protected abstract SceneObject IconObject { get; }

    [NamedSurface]
    public void Keep() => AnswerAndClose(true);

    public void Discard() => AnswerAndClose(false);

    public void Close()
    {
        ResetPanel();
        onResult = null;
        Owner.SetActive(false);
    }

    public virtual void ResetPanel()
    {
        t_NewGO?.SetActive(false);
        NameObject.SetActive(false);
        IconObject.SetActive(false);
    }

    protected void Present(string name, Picture? icon)
    {
        NameObject.Get<CanvasText>()?.Text = name;
        IconObject.Get<CanvasImage>()?.Picture = icon;
        NameObject.SetActive(true);
        IconObject.SetActive(true);
        animatorController?.SetTrigger("Reset");
    }

    /// <summary>The callback is forgotten first, because it may turn to the card again.</summary>
    protected void Answer(bool keep)
    {
        var callback = onResult;
        onResult = null;
        callback?.Invoke(keep);
    }

    private void AnswerAndClose(bool keep)
    {
        Answer(keep);
        Close();
    }
}
