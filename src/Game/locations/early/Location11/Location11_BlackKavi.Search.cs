public partial class Location11_BlackKavi
{
    /// <summary>Her search: reaching out, stepping or turning at walls, and sitting down to cry now and then.</summary>
    private void Search(float dt)
    {
        if (timeSearch > 0f)
        {
            timeSearch -= dt;
            if (timeSearch < 0f)
            {
                timeSearch = 0f;
                anim.SetBool("Hand", true);
                timeSearchStart = ClipLength(1);
                timeStep = Random.Between(1f, 3f);
                if (timeSearchStart <= 0f) searching = true;
            }
        }
        if (timeSearchStart > 0f)
        {
            timeSearchStart -= dt;
            if (timeSearchStart <= 0f)
            {
                timeSearchStart = 0f;
                searching = true;
            }
        }
        Step(dt);
        if (timeSit > 0f && !sit)
        {
            timeSit -= dt;
            if (timeSit < 0f) SitDown();
        }
        if (timeStartSit > 0f)
        {
            timeStartSit -= dt;
            if (timeStartSit <= 0f)
            {
                timeStartSit = 0f;
                if (dialogueSitInt < dialoguesSit.Length && dialoguesSit[dialogueSitInt]) dialoguesSit[dialogueSitInt].SetActive(true);
            }
        }
        if (timeStopSit > 0f)
        {
            timeStopSit -= dt;
            if (timeStopSit <= 0f)
            {
                timeStopSit = 0f;
                sit = false;
                timeSearch = Random.Between(0.3f, 5f);
            }
        }
    }

    /// <summary>A step when the way ahead is free, a turn when a wall is there; between steps she turns now and then.</summary>
    private void Step(float dt)
    {
        if (!searching) return;
        if (timeStep > 0f)
        {
            timeStep -= dt;
            if (timeStep >= 0f) return;
            bool wall = WallAhead();
            if (wall) RotateBody();
            timeStep = Random.Between(1f, 3f);
            if (!wall) anim.SetTrigger("Step");
            return;
        }
        if (anim.GetFloat("Move") >= 0.05f) return;
        timeRotateBody -= dt;
        if (timeRotateBody < 0f) RotateBody();
    }

    /// <summary>Sits down with the last crying dialogue left; with none left she searches for good.</summary>
    private void SitDown()
    {
        dialogueSitInt = Array.FindLastIndex(dialoguesSit, dialogue => dialogue);
        if (dialogueSitInt < 0)
        {
            sit = false;
            timeSit = Never;
            anim.SetBool("Sit", false);
            return;
        }
        searching = false;
        timeSit = Random.Between(25f, 55f);
        sit = true;
        anim.SetBool("Hand", false);
        anim.SetBool("Sit", true);
        timeStartSit = 3f;
    }
}
