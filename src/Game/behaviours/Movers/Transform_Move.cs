/// <summary>Drifts its object in each physics step along one of its own axes and by a world offset, optionally easing into it.</summary>
public class Transform_Move : Behaviour
{
    public enum TypeMove
    {
        Forward = 0,
        Right = 1,
        Up = 2,
        None = 3,
    }

    public TypeMove typeMove;

    /// <summary>World offset per physics step.</summary>
    public Vector3 myMove;

    /// <summary>Distance per physics step along the chosen axis.</summary>
    public float speed;

    public bool active;

    /// <summary>Eases from standstill into the speed; a second activation goes on at the speed reached.</summary>
    public bool SmoothUse;

    /// <summary>The fraction of the remaining speed gained per physics step.</summary>
    public float SmoothSpeed;

    [NonSerialized] public Vector3 speedMove;
    [NonSerialized] public float _spd;

    public void Activation(bool x) => active = x;

    public void ActivationOn() => active = true;

    protected override void FixedUpdate()
    {
        if (!active) return;
        if (!SmoothUse)
        {
            Step(speed, myMove);
            return;
        }
        Step(_spd, speedMove);
        float k = Mathf.Clamp01(SmoothSpeed);
        speedMove += (myMove - speedMove) * k;
        _spd += (speed - _spd) * k;
    }

    private void Step(float along, Vector3 offset)
    {
        Vector3 axis = typeMove switch
        {
            TypeMove.Forward => transform.forward,
            TypeMove.Right => transform.right,
            TypeMove.Up => transform.up,
            _ => Vector3.Zero,
        };
        transform.position += axis * along + offset;
    }
}
