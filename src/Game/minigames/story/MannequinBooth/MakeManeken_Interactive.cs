/// <summary>A pressable piece of the mannequin booth: a button, the lever, the box or the tape.</summary>
public class MakeManeken_Interactive : Behaviour
{
    /// <summary>The piece takes a press now; the touch overlay clicks at once on an active piece.</summary>
    public bool active;

    /// <summary>The piece is drawing attention to itself.</summary>
    public bool hint;

    public GameEvent eventClick = new();

    public void Click() => eventClick.Invoke();

    public void Hint(bool x) => (hint, active) = (x, x);
}
