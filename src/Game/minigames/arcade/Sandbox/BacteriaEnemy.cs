/// <summary>Steers a computer's cell: swims in bursts with pauses between, and turns to a random side now and then.</summary>
public class BacteriaEnemy : Behaviour
{
    public BacteriaBody bacteria;
    public bool rotateSide;
    public float timeRotateRandom;
    public float timeRotateMove;

    /// <summary>Swim time left when positive; pause left when negative.</summary>
    public float timeMoveRandom;

    protected override void Start()
    {
        bacteria = GetComponent<BacteriaBody>();
        // A cell with at least one mouth for the kind "food" starts with random waits. The others
        // start at zero, so they swim and turn from their first update.
        bool grazer = bacteria.mouth.Exists(static each => each && each.typeFood == BacteriaFood.TypeFood.food);
        (timeRotateRandom, timeMoveRandom) = grazer ? (Random.Between(0.2f, 1.5f), Random.Between(0.1f, 2f)) : (0f, 0f);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timeMoveRandom > 0f)
        {
            // The body clears its command after each physics step that uses it, so the order is
            // repeated every frame of the burst.
            bacteria.MoveForward(1);
            timeMoveRandom -= dt;
            // The sign picks the phase: a draw of 0.5 is stored as -0.5 and counts up to zero
            // before the next burst.
            if (timeMoveRandom <= 0f) timeMoveRandom = -Random.Between(0.1f, 0.8f);
        }
        else
        {
            timeMoveRandom += dt;
            if (timeMoveRandom > 0f) timeMoveRandom = Random.Between(0.5f, 3f);
        }

        if (timeRotateMove > 0f)
        {
            bacteria.MoveRotate(rotateSide ? 1 : -1);
            timeRotateMove -= dt;
            return;
        }
        // Runs down only between turns: the wait drawn along with a turn begins when that turn has
        // ended.
        timeRotateRandom -= dt;
        if (timeRotateRandom > 0f) return;
        timeRotateMove = Random.Between(0.2f, 1f);
        rotateSide = Random.value < 0.5f;
        timeRotateRandom = Random.Between(0.2f, 1.5f);
    }
}
