/// <summary>
/// The result scene of a match: the riders stand by two piles that grow by one snowball per side every tenth of a second,
/// the leader cheers and the other droops (both cheer a draw), and then the console hears the result.
/// </summary>
public partial class MT_GameCnowballs
{
    private const float CountDelay = 1.25f, CountStep = 0.1f;

    public void ResultStart()
    {
        if (audioMove) audioMove.volume = 0f;
        noiseCamera = 0f;
        play = false;
        resultShow = true;
        (resultTimeShow, timeAnimationCountSnowball) = (0f, 0f);
        (countSnowBall, scorePlayerResult, scoreKaviResult) = (0, 0, 0);
        MT_GameCnowballs_Level here = level;
        if (here != null)
        {
            Pile(positionsSnowballPlayer, here.positionSnowPlayer);
            Pile(positionsSnowballKavi, here.positionSnowKavi);
            if (cameraT)
            {
                cameraT.localPosition = here.positionCamera;
                cameraT.localRotation = Quaternion.Euler(here.rotationCamera);
            }
        }
        foreach (ParticleSystem spray in (ParticleSystem[])[particleMovePlayer, particleMoveKavi])
        {
            if (!spray) continue;
            spray.Stop();
            spray.Clear();
        }
        if (navigationKavi) navigationKavi.enabled = false;
        if (here != null)
        {
            Stand(playerRb, here.positionPlayer, here.rotationPlayer);
            Stand(rbKavi, here.positionKavi, here.rotationKavi);
        }
        (timeAnimationDamagePlayer, timeAnimationDamageKavi) = (1f, 1f);
        foreach (Animator rider in (Animator[])[animPlayer, animEmemy])
            if (rider) rider.transform.localScale = Vector3.One;
        Outline(1f, 50f);
        foreach (TrailRenderer trail in trailsPinguins)
            if (trail) trail.gameObject.SetActive(false);
        StartRiders();
        SetText(textSnowPlayer, 0, 1f);
        SetText(textSnowKavi, 0, 1f);
        if (scorePlayer == 0 && scoreKavi == 0) ResultSnowballReady();
    }

    /// <summary>Tells the console how the match went; its comment runs <see cref="Continue"/>.</summary>
    public void ResultReady()
    {
        if (!gameController) return;
        if (scorePlayer > scoreKavi) gameController.GameWin(Continue);
        else if (scorePlayer < scoreKavi) gameController.GameLose(Continue);
        else gameController.GameDraw(Continue);
    }

    private void CountOut(float dt)
    {
        resultTimeShow += dt;
        for (int i = 0; i < snowball.Count; i++)
        {
            if (snowballTime[i] >= 1f) continue;
            snowballTime[i] = MathF.Min(1f, snowballTime[i] + 4f * dt);
            if (snowball[i]) snowball[i].transform.localScale = new Vector3(animationText.Evaluate(snowballTime[i]));
        }
        if (resultTimeShow <= CountDelay || (countSnowBall >= scorePlayer && countSnowBall >= scoreKavi)) return;
        if ((timeAnimationCountSnowball += dt) < CountStep) return;
        timeAnimationCountSnowball = 0f;
        if (CountOne(scorePlayer, positionsSnowballPlayer)) SetText(textSnowPlayer, ++scorePlayerResult, 1f);
        if (CountOne(scoreKavi, positionsSnowballKavi)) SetText(textSnowKavi, ++scoreKaviResult, 1f);
        if (audioSnowFall) audioSnowFall.RandomPlayPitch();
        countSnowBall++;
        if (countSnowBall >= scorePlayer && countSnowBall >= scoreKavi) ResultSnowballReady();
    }

    /// <summary>Lays the next snowball of one side's pile; a pile holds only so many, however many were taken.</summary>
    private bool CountOne(int score, List<Vector3> pile)
    {
        if (score <= countSnowBall || countSnowBall >= pile.Count || !snowballFloorTemplate) return false;
        GameObject laid = Instantiate(snowballFloorTemplate, snowballFloorTemplate.transform.parent);
        laid.transform.localPosition = pile[countSnowBall] + new Vector3(0f, 0.1f, 0f);
        laid.transform.localScale = new Vector3(animationText.Evaluate(0f));
        laid.SetActive(true);
        snowball.Add(laid);
        snowballTime.Add(0f);
        return true;
    }

    private void ResultSnowballReady()
    {
        PlayClip(ResultWin, soundWin, 1f);
        timeResultReady = 1f;
        bool ahead = scorePlayer > scoreKavi, behind = scorePlayer < scoreKavi;
        Cheer(animPlayer, !behind);
        Cheer(animEmemy, !ahead);
    }

    private static void Cheer(Animator rider, bool won)
    {
        if (rider) rider.SetTrigger(won ? "Win" : "Lose");
    }

    /// <summary>
    /// The centre, then rings of 4k places at k/6 from it while a budget of 50 lasts: 61 places, the farther the later.
    /// </summary>
    private void Pile(List<Vector3> places, Vector3 centre)
    {
        places.Clear();
        places.Add(centre);
        int budget = 50 - 1;
        for (int k = 1; budget > 0; k++)
        {
            int count = 4 * k;
            for (int j = 0; j < count; j++)
            {
                float t = j / (float)count;
                places.Add(centre + new Vector3(circleX.Evaluate(t), 0f, circleY.Evaluate(t)).normalized * (k / 6f));
            }
            budget -= count;
        }
    }

    private static void Stand(Rigidbody body, Vector3 position, float yaw)
    {
        if (!body) return;
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
        body.transform.localPosition = position;
        body.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
    }
}
