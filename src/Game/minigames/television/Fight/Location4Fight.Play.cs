/// <summary>Each frame of a bout: the player's keys, facing, and the fighter Kavi plays.</summary>
public partial class Location4Fight
{
    protected override void Update()
    {
        if (!play) return;
        MobileActionAvailability.Offer(KeyCode.E, MobileGlyph.Attack);
        PlayerInput();
        Face();
        // GamePlay and ResetGame set this wait to between 0.8 and 2 s. After a knock-out the win
        // flag keeps the opponent from being switched on again until ResetGame clears it.
        timeStartEnemy -= Time.deltaTime;
        if (timeStartEnemy < 0f && !win) playEnemy = true;
        if (playEnemy) Opponent();
        float dt = Time.deltaTime;
        timeDontJump = MathF.Max(0f, timeDontJump - dt);
        timeDontMove = MathF.Max(0f, timeDontMove - dt);
        timeDontAttack = MathF.Max(0f, timeDontAttack - dt);
        timeDontSit = MathF.Max(0f, timeDontSit - dt);
        // Pain drains at 0.4 per second, so a hit worth 2 is forgotten after 5 s; only hits in
        // quick succession reach the 3 at which EnemyGetDamage makes the fighter jump.
        timeDamage = MathF.Max(0f, timeDamage - 0.4f * dt);
        MoveBackdrop();
    }

    private void PlayerInput()
    {
        bool left = MobileInput.GetGameplayButton("Left"), right = MobileInput.GetGameplayButton("Right");
        // Right wins when both directions are held.
        playerMain.Move(right ? 1 : left ? -1 : 0);
        if (MobileInput.GetGameplayButtonDown("Down")) playerMain.Sit(true);
        if (MobileInput.GetGameplayButtonUp("Down")) playerMain.Sit(false);
        if (MobileInput.GetGameplayButtonDown("Up")) playerMain.Jump();
        if (MobileInput.GetButtonDown("Interactive")) playerMain.Kick();
    }

    /// <summary>
    /// Turns both fighters only when they have passed each other; at equal x the present sides
    /// stay, which prevents flicker.
    /// </summary>
    private void Face()
    {
        float player = playerMain.transform.localPosition.X, enemy = playerEnemy.transform.localPosition.X;
        if (sidePlayer && player < enemy) Turn(false);
        else if (!sidePlayer && player > enemy) Turn(true);
    }

    private void Turn(bool playerOnRight)
    {
        sidePlayer = playerOnRight;
        playerMain.ReSide(playerOnRight);
        playerEnemy.ReSide(!playerOnRight);
    }

    private void Opponent()
    {
        Location4Fight_Person me = playerEnemy, player = playerMain;
        float c = enemyComplexity;
        // On the ground the fighter walks the way it faces; in the air it keeps moveJump, which
        // EnemyJump set.
        bool onGround = me.transform.localPosition.Y <= 0f;
        if (Vector3.Distance(me.transform.position, player.transform.position) <= 1.75f || timeDontMove > 0f)
        {
            me.Move(0);
            if (timeDontAttack <= 0f && !player.death)
            {
                me.Kick();
                // Pauses scale with c: at 1 the next step waits up to 0.5 s and the next kick up
                // to 1.5 s, at 0 neither waits.
                if (timeDontMove <= 0f) timeDontMove = Random.Between(0f, c * 0.5f);
                if (timeDontAttack <= 0f) timeDontAttack = Random.Between(0f, c * 1.5f);
            }
        }
        else me.Move(onGround ? (me.side ? -1 : 1) : moveJump);

        bool playerKicksStanding = player.timeAttack > 0f && !player.sit;
        if (timeDontSit <= 0f)
        {
            // Copying the player's crouch comes first. A standing kick makes the fighter duck only
            // when both stand, and the same copying raises it again once timeDontSit has run out.
            if (player.sit != me.sit)
            {
                me.Sit(player.sit);
                timeDontSit = Random.Between(0f, 1.5f) * c;
            }
            else if (playerKicksStanding)
            {
                me.Sit(true);
                timeDontSit = Random.Between(0f, 1f) * c;
            }
        }
        if (timeDontJump <= 0f && playerKicksStanding && onGround)
        {
            // The added 0.2 keeps a pause even at c = 0: 0.05 to 0.2 s, against 0.3 to 1.2 s at c
            // = 1.
            timeDontJump = Random.Between(0.25f, 1f) * (c + 0.2f);
            EnemyJump();
        }
    }
}
