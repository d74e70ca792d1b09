using static Nuva.Configs.VNCharacter;

namespace Nuva;

/// <summary>One character's portrait.</summary>
public sealed class VNDialogueCharacterBehaviour : AsyncBehaviour
{
    const float EXPRESSION_DELAY = 0.12f;

    public required UiImage img;
    public required VNDialogueCharacterContainer characterAsset;

    /// <summary>The sign over its head, such as a question mark, which must not be mirrored with the rest.</summary>
    public required UiImage sign;

    ExpressionType expression;
    bool canUpdateExpression;
    RoutineConductor.Routine? expressionDelayRoutine;
    int spritesAsked;

    /// <summary>Mirrors the portrait, whatever its size; the sign is mirrored back, so that it still reads.</summary>
    public void Face(bool left)
    {
        var scale = Owner.LocalScale;
        Owner.LocalScale = scale with { X = left ? -Math.Abs(scale.X) : Math.Abs(scale.X) };
        var signScale = sign.Owner.LocalScale;
        sign.Owner.LocalScale = signScale with { X = left ? -Math.Abs(signScale.X) : Math.Abs(signScale.X) };
    }

    /// <summary>Begins a line: the character takes the expression with a little bounce.</summary>
    public void SetExpression(ExpressionType newExpression, bool neutral)
    {
        expression = newExpression;
        sign.Sprite = Portraits.SignOf(expression);
        img.Owner.Get<PopIn>()?.Replay();
        SetExpression(neutral);
    }

    /// <summary>Shows the expression at rest, or a talking frame if the last one has been up long enough.</summary>
    public void SetExpression(bool neutral)
    {
        if (!neutral && !canUpdateExpression)
            return;
        canUpdateExpression = neutral;
        if (!neutral)
            AudioManager.PlayEffect(Rng.Pick(DialogueSounds.Babble));

        // A frame that is slow to load must not replace one that was asked for after it.
        var asked = ++spritesAsked;
        SetSprite(expression, neutral, sprite =>
        {
            if (!IsDestroyed && asked == spritesAsked)
                img.Sprite = sprite;
        });
        expressionDelayRoutine = RoutineConductor.Run(AllowNextFrame());
    }

    public void SetSprite(ExpressionType wanted, bool neutral, Action<Sprite?> callback) =>
        characterAsset.RetrieveAsset(wanted, neutral, callback, addToUnload: true);

    protected override void OnDestroyed() => RoutineConductor.Stop(expressionDelayRoutine);

    IEnumerator<Wait> AllowNextFrame()
    {
        yield return Wait.Seconds(EXPRESSION_DELAY);
        canUpdateExpression = true;
    }
}
