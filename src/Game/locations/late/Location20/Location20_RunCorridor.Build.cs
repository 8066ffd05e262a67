/// <summary>The corridor's building: one piece, the step that picks the next piece, the turn and the exit.</summary>
public partial class Location20_RunCorridor
{
    public const int Straight = 0, Door = 1, Turn = 2, DeadEnd = 3;

    private bool anyPending => waitDoor || waitRotate || waitEnd;

    /// <summary>Builds one piece of a kind at <see cref="positionCreate"/> and moves that point on by a piece.</summary>
    public GameObject CreatePart(int type, bool obstacles)
    {
        GameObject template = type switch { Door => corridorDoor, Turn => corridorRotate, DeadEnd => corridorStop, _ => corridorForward };
        if (type == Door) (waitDoor, countForwardDoor) = (true, Random.Between(3, 4));
        if (type == Turn) (waitRotate, countForwardRotate) = (true, Random.Between(8, 11));
        if (!template) return null;
        GameObject part = Instantiate(template, template.transform.parent);
        part.transform.localPosition = positionCreate;
        part.SetActive(true);
        objectsRun.Add(new Location20_RunCorridor_Part { objectPart = part, typeCorridor = type });
        if (type == Straight && part.GetComponentInChildren<Material_Random>() is { } look && look) look.RechangeRandom();
        // Must come before the obstacles and the switch below, which read the part's final
        // rotation through Up; positionCreate was already used above and now moves on to the next
        // place.
        PlaceAndAdvance(part.transform);
        // On the +z heading obstacles stop once countForFinish is 10 or less, which clears the
        // stretch before the exit; heading 3 and a pending door, turn or dead end also keep pieces
        // clear.
        if (obstacles && type == Straight && (countForFinish > 10 || rotate != 0) && rotate != 3 && !anyPending) AddObstacles(part.transform);
        Transform t = part.transform;
        switch (type)
        {
            case Door:
                positionStartDoor = t.localPosition + Up(t);
                Transform cage = t.Find("DoorCage");
                door = cage ? cage.GetComponent<Animator>() : null;
                break;
            case Turn:
                positionRunCreate = t.localPosition;
                turnKeysShown = false;
                corridorRotateForward = t.Find("Side");
                OpenTurnSide(t);
                break;
            case DeadEnd:
                waitEnd = true;
                positionEnd = t.localPosition - Up(t) * PieceLength;
                break;
        }
        return part;
    }

    private void PlaceAndAdvance(Transform part)
    {
        // Headings: 0 is +z, 1 is +x, 2 is -x and 3 is -z. positionCreate steps that way; heading
        // 0 keeps the template's own rotation.
        switch (rotate)
        {
            case 0:
                positionCreate.Z += PieceLength;
                break;
            case 1:
                positionCreate.X += PieceLength;
                part.localRotation = Quaternion.Euler(-90f, 0f, 270f);
                break;
            case 2:
                positionCreate.X -= PieceLength;
                part.localRotation = Quaternion.Euler(-90f, 0f, 90f);
                break;
            default:
                positionCreate.Z -= PieceLength;
                part.localRotation = Quaternion.Euler(-90f, 0f, 0f);
                break;
        }
    }

    private void AddObstacles(Transform part)
    {
        if (countForwardJump != 0 && !waitJump && countSideObstacle == 0)
        {
            countSideObstacle = Random.Between(1, 2);
            Attach(Random.Between(0, 1) == 0 ? obstacleSideRight : obstacleSideLeft, part, Vector3.Zero);
            // Puts the door, the turn and the jump one count further off: coming from
            // GenerationStep, a jump counter of 8 goes to 7, here back to 8 and below to 7;
            // without a side obstacle it would end at 6.
            GrowPendingCounters(1, jump: true);
        }
        // The count drawn above is lowered on the same piece: 1 becomes 0 and the next piece may
        // get a side obstacle too, 2 leaves one piece free between them.
        if (countSideObstacle > 0) countSideObstacle--;
        if (waitJump) return;
        if (countForwardJump != 0)
        {
            countForwardJump--;
            return;
        }
        waitJump = true;
        countForwardJump = Random.Between(8, 14);
        Attach(obstacleJump, part, new Vector3(0f, -2.5f, 0f));
        positionStartJump = part.localPosition - Up(part) * 4f;
        GrowPendingCounters(1, jump: true);
    }

    private static void Attach(GameObject template, Transform part, Vector3 localPosition)
    {
        if (!template) return;
        GameObject added = Instantiate(template, part);
        (added.transform.localPosition, added.transform.localRotation) = (localPosition, Quaternion.Identity);
        added.SetActive(true);
    }

    /// <summary>The lamp of the open side lights; the other lamp loses its glow.</summary>
    private void OpenTurnSide(Transform turn)
    {
        string open = needChangeSide ? "LampR" : "LampL", closed = needChangeSide ? "LampL" : "LampR";
        if (turn.Find(open) is { } lamp && lamp && lamp.TryGetComponent(out Animator glow)) glow.enabled = true;
        foreach (string alpha in (string[])["/Alpha 1", "/Alpha 2"])
            if (turn.Find(closed + alpha) is { } gone && gone) Destroy(gone.gameObject);
        if (!needChangeSide && corridorRotateForward) SetSide(corridorRotateForward, new Vector3(-5f, 5f, 0f), 90f);
    }

    private static void SetSide(Transform side, Vector3 localPosition, float roll) =>
        (side.localPosition, side.localRotation) = (localPosition, Quaternion.Euler(0f, 0f, roll));

    /// <summary>
    /// The part's y axis lies along the run: on heading 1, Euler(-90, 0, 270) turns it to +x.
    /// </summary>
    private static Vector3 Up(Transform part) => Square(part.localRotation * Vector3.UnitY);

    /// <summary>
    /// The x axis points to the runner's left: on heading 1 it is +z, so a right turn goes against
    /// it.
    /// </summary>
    private static Vector3 Right(Transform part) => Square(part.localRotation * Vector3.UnitX);

    /// <summary>Pieces lie square to the world, so their axes are whole: rounding keeps the corridor's places exact.</summary>
    private static Vector3 Square(Vector3 axis) => new(MathF.Round(axis.X), MathF.Round(axis.Y), MathF.Round(axis.Z));

    /// <summary>Adds to each of the door, turn and jump counters that is above 0 (the jump's only when asked).</summary>
    private void GrowPendingCounters(int amount, bool jump)
    {
        if (countForwardDoor > 0) countForwardDoor += amount;
        if (countForwardRotate > 0) countForwardRotate += amount;
        if (jump && countForwardJump > 0) countForwardJump += amount;
    }

    /// <summary>For an animation event: puts the door, the turn and the next jump further off.</summary>
    private void AddCounters(int amount) => GrowPendingCounters(amount, jump: true);

    /// <summary>The runner passed the trigger point: the next piece, or the exit once the count is used up on a run along +z.</summary>
    public void GenerationStep()
    {
        if (finish) return;
        countForFinish--;
        if (countForFinish > 0 || rotate != 0)
        {
            // A turn needs its counter at 0 and a won coin toss; when the toss fails, the counter
            // stays at 0 and the next step tosses again.
            if (countForwardRotate <= 0 && Random.Between(0, 1) == 1)
            {
                CreatePart(Turn, false);
                return;
            }
            if (countForwardRotate >= 4 && countForwardDoor == 0 && Random.Between(0, 1) == 1 && !waitDoor)
            {
                CreatePart(Door, false);
                return;
            }
            if (countForwardDoor > 0) countForwardDoor--;
            if (countForwardRotate > 0) countForwardRotate--;
            if (countForwardJump > 0) countForwardJump--;
            CreatePart(Straight, true);
            return;
        }
        // The count is used up and the run heads along +z, but a door, turn or jump still ahead,
        // or a turn in progress, must be over first; until then plain pieces fill the way.
        if (waitDoor || waitRotate || waitJump || timeRotatePlayer > 0f)
        {
            CreatePart(Straight, false);
            return;
        }
        PlaceExit();
    }

    /// <summary>Moves the whole corridor, the runner and the player so that the next piece's place is the scene's exit.</summary>
    private void PlaceExit()
    {
        HideStartArea();
        finish = true;
        if (objectNextQuest) objectNextQuest.SetActive(true);
        // positionCreate is local, so its world place is taken as transform.position plus
        // positionCreate; that holds while this object is neither rotated nor scaled. With the
        // next place at z 500 and the exit at z 100, everything moves by -400.
        Vector3 shift = ExitPoint - positionCreate - transform.position;
        foreach (Location20_RunCorridor_Part part in objectsRun)
            if (part.objectPart) part.objectPart.transform.position += shift;
        if (positionMove) positionMove.position += shift;
        PutPlayerOnLane();
    }

    /// <summary>The runner reached the turn piece: the turn begins, and the corridor goes on round it, or into a dead end.</summary>
    public void RotateStart()
    {
        timeRotatePlayer = 1f;
        PutPlayerOnLane();
        Transform turn = objectsRun.Count > 0 && objectsRun[^1].objectPart ? objectsRun[^1].objectPart.transform : null;
        if (turn && positionMove) positionMove.localPosition = turn.localPosition;
        waitRotate = false;
        Hint(keyRight, true);
        Hint(keyLeft, true);
        showKeys = false;
        if (positionMove) rotateWas = positionMove.localRotation;
        if (rotate == 3) return;
        // Right is changeSide true. From +x (1) right gives -z (3) and left gives +z (0); the last
        // arm is left from -x, which gives -z as well.
        rotate = (rotate, changeSide) switch { (0, true) => 1, (0, false) => 2, (1, true) => 3, (1, false) => 0, (2, true) => 0, _ => 3 };
        Vector3 at = turn ? turn.localPosition : positionCreate, right = turn ? Right(turn) : Vector3.UnitX, up = turn ? Up(turn) : Vector3.UnitZ;
        float sign = changeSide ? 1f : -1f;
        ObjectAnimationPlayer clip = changeSide ? animPlayerRight : animPlayerLeft;
        if (clip) clip.AnimationPlay();
        rotateNeed = rotateWas * Quaternion.Euler(0f, 90f * sign, 0f);
        positionRotateFinish = at - right * (PieceLength * sign) + up * PieceLength;
        // CreatePart had already moved the point one piece past the turn; one piece sideways puts
        // it at the first place of the new arm, the same spot as positionRotateFinish.
        positionCreate -= right * (PieceLength * sign);
        countSideObstacle = Random.Between(1, 2);
        // The runner took the open side: two clear pieces give room after the turn, then obstacles
        // may come. Otherwise five clear pieces lead to a dead end and stopGenerate is set.
        if (changeSide == needChangeSide)
        {
            for (int i = 0; i < 2; i++) CreatePart(Straight, false);
            for (int i = 0; i < 3; i++) CreatePart(Straight, true);
        }
        else
        {
            (stopGenerate, waitEnd) = (true, true);
            for (int i = 0; i < 5; i++) CreatePart(Straight, false);
            CreatePart(DeadEnd, false);
            if (corridorRotateForward)
            {
                // Moves the side piece off the side the runner chose: after running left when
                // right was open, it goes where OpenTurnSide puts it for an open left.
                if (needChangeSide) SetSide(corridorRotateForward, new Vector3(-5f, 5f, 0f), 90f);
                else SetSide(corridorRotateForward, new Vector3(5f, 5f, 0f), 270f);
            }
        }
        // Set for the next turn, after the old value has been used above. On 1 left is open and on
        // 2 right, and both lead back to +z, the only heading on which GenerationStep places the
        // exit.
        needChangeSide = rotate switch { 0 => Random.Between(0, 1) == 1, 1 => false, _ => true };
        if (!hideAll) HideStartArea();
    }

    private void HideStartArea()
    {
        foreach (Location20_RunCorridor_DoorDestroy part in partsDoor) if (part.partDoor) part.partDoor.gameObject.SetActive(false);
        foreach (GameObject other in otherObjectsRestart) if (other) other.SetActive(false);
        hideAll = true;
    }
}
