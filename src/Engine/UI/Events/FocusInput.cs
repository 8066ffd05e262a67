/*
 * Polls the input once per Process call and sends the results to whatever is selected. NextMove
 * compares the direction from Pushed with the held one and decides whether a move is due. The
 * selection is read anew for each send, so a submit can reach an object that a move handler has
 * just selected.
 */
namespace Engine.UI;

/// <summary>Sends the "Horizontal", "Vertical", "Submit" and "Cancel" inputs to the selected object.</summary>
internal sealed class FocusInput(EventSystem system)
{
    private const float RepeatDelay = 0.5f, RepeatInterval = 0.1f, DeadZone = 0.5f;

    private MoveDirection? held;
    private float nextRepeat;

    private GameObject? selected => system.currentSelectedGameObject;

    public void Process()
    {
        if (NextMove() is { } move)
            Handling.Send<IMoveHandler, MoveDirection>(selected, move, static (handler, way) => handler.OnMove(way));
        if (Input.GetButtonDown("Submit")) Handling.Send<ISubmitHandler>(selected, static handler => handler.OnSubmit());
        if (Input.GetButtonDown("Cancel")) Handling.Send<ICancelHandler>(selected, static handler => handler.OnCancel());
    }

    private static MoveDirection? Pushed()
    {
        float x = Input.GetAxisRaw("Horizontal"), y = Input.GetAxisRaw("Vertical");
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < DeadZone) return null;
        // The stronger axis wins; a tie such as 0.7 and 0.7 counts as vertical.
        if (MathF.Abs(x) > MathF.Abs(y)) return x > 0f ? MoveDirection.Right : MoveDirection.Left;
        return y > 0f ? MoveDirection.Up : MoveDirection.Down;
    }

    private MoveDirection? NextMove()
    {
        MoveDirection? pushed = Pushed();
        // A new direction passes at once; one held from 2.0 s repeats from about 2.5 s, then every
        // 0.1 s.
        if (pushed == held && Time.unscaledTime < nextRepeat) return null;
        nextRepeat = Time.unscaledTime + (pushed == held ? RepeatInterval : RepeatDelay);
        return held = pushed;
    }
}
