/// <summary>The pipe board's frame: the tray, the pieces dropping in and flying away, and the trace two physics steps after a
/// placement.</summary>
public partial class TamagotchiGame_Chip
{
    /// <summary>
    /// The ray starts 100 above the point and so reaches 20 below it.
    /// </summary>
    private const float CastHeight = 100f, CastLength = 120f;

    /// <summary>The object under the world position <paramref name="p"/> on the trace's layers, or null; the finish contact wins the
    /// board.</summary>
    public GameObject CheckCast(Vector3 p)
    {
        if (!Physics.Raycast(p + Vector3.UnitY * CastHeight, -Vector3.UnitY, out hit, CastLength, plita.value, QueryTriggerInteraction.Collide))
            return null;
        GameObject found = hit.collider.gameObject;
        // The win is detected inside the cast itself, so a trace needs no result: Neighbour only
        // has to look at the finish contact for Win to run.
        if (found == pointFinish && pointFinish) Win();
        return found;
    }

    /// <summary>
    /// The guard pays the reward once per Restart, even if a trace reaches the finish again. Cells
    /// and tray stop taking clicks, while pieces already moving finish their animations in Update.
    /// </summary>
    private void Win()
    {
        if (won) return;
        won = true;
        if (moneyAdd) moneyAdd.StartAddMoney(Reward, energy);
        foreach (TamagotchiGame_Chip_Case cell in cases) PetClickTarget.Switch(cell.obejctCase, false);
        foreach (GameObject piece in tray) PetClickTarget.Switch(piece, false);
    }

    /// <summary>
    /// ChangeCase sets the counter to 2: the first step lowers it to 1, the second to 0 and traces.
    /// Another placement in between starts the wait again.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (timeCheckReady <= 0) return;
        timeCheckReady--;
        if (timeCheckReady > 0 || !pointStart) return;
        GameObject first = CheckCast(pointStart.transform.position + new Vector3(TamagotchiGame_Chip_Plita.Step, 0f, 0f));
        TamagotchiGame_Chip_Plita piece = first ? first.GetComponent<TamagotchiGame_Chip_Plita>() : null;
        // Pass counts against this limit, so it must be zeroed before the flow enters the first
        // piece, one Step to the right of the start contact.
        traceSteps = 0;
        if (piece) piece.TouchLeft();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        UpdateTray();
        UpdatePlaced(dt);
        UpdateSentAway(dt);
    }

    private void UpdateTray()
    {
        float ease = PetSound.Ease(10f);
        GameObject[] pieces = tray;
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!pieces[i]) continue;
            Transform t = pieces[i].transform;
            // The selected piece eases to height 0 and the others sink to -0.12; with nothing
            // selected, all of them sink. Tray order must match TrayX.
            Vector3 target = new(TrayX[i], pieces[i] == plitaChange ? 0f : -0.12f, TrayZ);
            t.localPosition += (target - t.localPosition) * ease;
        }
    }

    private void UpdatePlaced(float dt)
    {
        foreach (TamagotchiGame_Chip_Case cell in cases)
        {
            if (!cell.objectPlita || cell.timeAnimation >= 1f) continue;
            cell.timeAnimation = MathF.Min(cell.timeAnimation + 2f * dt, 1f);
            // The clock takes half a second, so the sound comes about 0.28 s after placement, once
            // per piece.
            if (cell.timeAnimation > 0.55f && !cell.soundPut)
            {
                cell.soundPut = true;
                if (plitaUse && soundPlitaPut)
                {
                    // ChangeCase lowers this same source to 0.3 for its own sound.
                    plitaUse.volume = 0.5f;
                    plitaUse.clip = soundPlitaPut;
                    plitaUse.PlayVaried();
                }
            }
            cell.objectPlita.transform.localPosition = new Vector3(0f, 0f, 3f * animationPlitaInCase.Evaluate(cell.timeAnimation));
        }
    }

    private void UpdateSentAway(float dt)
    {
        foreach (AnimationCurveTransform flying in objectsDestroy)
        {
            if (!flying.tObj) continue;
            flying.timeAnimation += 2f * dt;
            if (flying.timeAnimation > 1f)
            {
                Destroy(flying.tObj.gameObject);
                // Clearing the reference frees the slot, which SendAway looks for by a null tObj.
                flying.tObj = null;
                continue;
            }
            float lift = animationDestroyUp.Evaluate(flying.timeAnimation) * 0.4f;
            Vector3 finish = flying.positionFinish + new Vector3(0f, lift, 0f);
            // The lift is part of the finish, so progress scales it a second time: with the
            // default curve, halfway gives 0.4 * 0.5 * 0.5 = 0.1.
            flying.tObj.position = flying.positionStart + (finish - flying.positionStart) * flying.timeAnimation;
        }
    }
}
