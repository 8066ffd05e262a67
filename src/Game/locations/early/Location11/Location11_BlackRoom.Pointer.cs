public partial class Location11_BlackRoom
{
    private static readonly Vector3 handOverSpot = new(-0.08f, 0.06f, 0.13f);
    private static readonly Quaternion handOpen = Quaternion.Euler(-100f, 165f, 165f), handHolding = Quaternion.Euler(-75f, 165f, 165f);

    [NonSerialized] public BipedIK scrfbbik;
    [NonSerialized] public Transform rightElbowPlayerIK;

    /// <summary>The right hand's target while the player's hands are lent to the table.</summary>
    public Transform rightHandPlayer;

    /// <summary>Where the elbow goes meanwhile.</summary>
    public Transform rightElbowPlayer;

    /// <summary>The finger holding a piece on a touch screen; -1 for none.</summary>
    [NonSerialized] public int puzzleFinger = -1;

    private static bool TouchScreen => Application.platform == PlatformProfile.Phone;

    /// <summary>The pointer slides the pieces about the table; the hand follows it, or the held piece.</summary>
    private void PointerPuzzle(float dt)
    {
        MobileInput.RequestScreenPointer(this, true);
        if (TouchScreen) TouchStep();
        Ray ray = PointerRay();
        if (indexPuzleHold < 0)
        {
            HoverNone();
            if (Physics.Raycast(ray, out RaycastHit pieceHit, Reach) && pieceHit.collider.TryGetComponent(out Location11_PaperPart part))
                part.MouseEnter();
        }
        if (Physics.Raycast(ray, out RaycastHit tableHit, Reach, mouseOverLayer)) positionMouse = OnTable(tableHit.point);
        if (rightHandPlayer)
        {
            GameObject held = indexPuzleHold >= 0 && indexPuzleHold < framesFound.Length ? framesFound[indexPuzleHold].puzle : null;
            if (!held)
            {
                rightHandPlayer.position = Vector3.Lerp(rightHandPlayer.position, positionMouse + handOverSpot, Mathf.Clamp01(10f * dt));
                rightHandPlayer.rotation = Quaternion.Slerp(rightHandPlayer.rotation, handOpen, Mathf.Clamp01(10f * dt));
            }
            else
            {
                held.transform.position = new Vector3(positionMouse.X + positionMouseAdd.X, PieceHeight, positionMouse.Z + positionMouseAdd.Z);
                rightHandPlayer.position = Vector3.Lerp(rightHandPlayer.position, held.transform.position, Mathf.Clamp01(25f * dt));
                rightHandPlayer.rotation = Quaternion.Slerp(rightHandPlayer.rotation, handHolding, Mathf.Clamp01(25f * dt));
            }
        }
        else if (indexPuzleHold >= 0 && indexPuzleHold < framesFound.Length && framesFound[indexPuzleHold].puzle)
            framesFound[indexPuzleHold].puzle.transform.position =
                new Vector3(positionMouse.X + positionMouseAdd.X, PieceHeight, positionMouse.Z + positionMouseAdd.Z);
        if (!scrfbbik) return;
        float reach = Mathf.Clamp01(5f * dt);
        scrfbbik.rightArm.mappingWeight = Mathf.Lerp(scrfbbik.rightArm.mappingWeight, 1f, reach);
        if (rightElbowPlayerIK && rightElbowPlayer)
            rightElbowPlayerIK.position = Vector3.Lerp(rightElbowPlayerIK.position, rightElbowPlayer.position, reach);
    }

    /// <summary>The pointer spot on the table for a hit at <paramref name="point"/>.</summary>
    public static Vector3 OnTable(Vector3 point) =>
        new(Mathf.Clamp(point.X, TableMin.X, TableMax.X), TableHeight, Mathf.Clamp(point.Z, TableMin.Y, TableMax.Y));

    /// <summary>The first finger down on a piece takes it; lifting that finger drops it. Other fingers do nothing.</summary>
    private void TouchStep()
    {
        ReadOnlySpan<Touch> touches = Input.touches;
        foreach (Touch touch in touches)
        {
            if (touch.phase == TouchPhase.Began && puzzleFinger < 0 && indexPuzleHold < 0 && Camera.main is { } view && view)
            {
                foreach (RaycastHit hit in Physics.RaycastAll(view.ScreenPointToRay(touch.position), Reach))
                {
                    if (!hit.collider.TryGetComponent(out Location11_PaperPart part)) continue;
                    puzzleFinger = touch.fingerId;
                    part.TouchTake();
                    break;
                }
            }
            else if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled && touch.fingerId == puzzleFinger) Release();
        }
        if (puzzleFinger >= 0 && touches.Length == 0) Release();
    }

    private void Release()
    {
        puzzleFinger = -1;
        if (indexPuzleHold < 0 || indexPuzleHold >= framesFound.Length || !framesFound[indexPuzleHold].puzle) return;
        if (framesFound[indexPuzleHold].puzle.TryGetComponent(out Location11_PaperPart part)) part.TouchDrop();
    }

    /// <summary>From the main camera through the pointer, or on a touch screen through the finger holding a piece.</summary>
    private Ray PointerRay()
    {
        Vector2 pointer = MobileInput.mousePosition;
        if (TouchScreen)
            foreach (Touch touch in Input.touches)
                if (puzzleFinger < 0 || touch.fingerId == puzzleFinger)
                {
                    pointer = touch.position;
                    break;
                }
        Camera view = Camera.main;
        return view ? view.ScreenPointToRay(pointer) : new Ray(Vector3.Zero, Vector3.UnitZ);
    }

    /// <summary>Borrows the player's right arm for the table.</summary>
    private void TakePlayerArm()
    {
        PlayerPersonIK person = PlayerPersonIK.Of(GlobalTag.player);
        if (!person) return;
        scrfbbik = person.scrfbbik;
        rightElbowPlayerIK = GlobalTag.player.transform.Find("Elbow Right");
        person.ActiveOtherControl(true);
        armBorrowed = true;
        if (scrfbbik && rightHandPlayer) scrfbbik.rightHand.target = rightHandPlayer;
    }

    /// <summary>The table holds the player's arm: once it has handed the arm back, another may take it, and the table lets it be.</summary>
    private bool armBorrowed;

    /// <summary>Away from the table the arm goes back to the player by 2 per second, and the hands with it.</summary>
    private void ArmsBack(float dt)
    {
        if (!armBorrowed || playPuzle || glueWork || !scrfbbik) return;
        scrfbbik.rightArm.mappingWeight = MathF.Max(scrfbbik.rightArm.mappingWeight - 2f * dt, 0f);
        if (scrfbbik.rightArm.mappingWeight > 0f) return;
        armBorrowed = false;
        PlayerPersonIK person = PlayerPersonIK.Of(GlobalTag.player);
        if (person) person.ActiveOtherControl(false);
    }
}
