public partial class Location14_PCSnaker
{
    private const float CellSize = 80f;
    private const float PieceInset = 45f;

    private enum HeadMeets { Nothing, Apple, Body }

    /// <summary>
    /// One step: the head's position moves first, the cell it enters is judged by its old content,
    /// and only then is the head's code written there. SnakeUpdate comes after that write because
    /// it turns the pieces by the codes on the board.
    /// </summary>
    public void NextStep()
    {
        int oldX = snakePositionX[0], oldY = snakePositionY[0];
        int headCode = grid[oldX][oldY];
        (int x, int y, int code) = directionMove switch
        {
            Right => (Wrap(oldX + 1), oldY, EnteredRight),
            Left => (Wrap(oldX - 1), oldY, EnteredLeft),
            Up => (oldX, Wrap(oldY - 1), EnteredUp),
            _ => (oldX, Wrap(oldY + 1), EnteredDown),
        };
        (snakePositionX[0], snakePositionY[0]) = (x, y);
        // The tail has not been freed yet, so stepping into the cell it is about to leave counts
        // as a crash.
        HeadMeets met = CheckPositionForHead(oldX, oldY, headCode);
        if (met == HeadMeets.Body) return;
        // After an apple the body stays put, since the new piece already fills the cell the head
        // left.
        if (met == HeadMeets.Nothing) FollowHead(oldX, oldY, headCode);
        grid[x][y] = code;
        // Time past the half second is dropped: a step taken at 0.52 starts the next wait from 0.
        timeNextStep = 0f;
        SnakeUpdate();
        snakeMove.transform.position = bodySnake[0].transform.position;
        snakeMove.PlayVaried();
    }

    public void CreateApple()
    {
        if (apple) Destroy(apple);
        int x = Random.Between(0, BoardSize - 1), y = Random.Between(0, BoardSize - 1);
        // A random cell that is taken falls back to the first free one, column by column; on a
        // full board no apple is made.
        if (grid[x][y] != Empty && !FirstEmptyCell(out x, out y)) return;
        grid[x][y] = AppleCode;
        apple = Instantiate(applePrefab, applePrefab.transform.parent);
        ((RectTransform)apple.transform).anchoredPosition = new Vector2(CellSize * x, -CellSize * y);
        apple.SetActive(true);
    }

    /// <summary>Puts every piece on its cell and turns it by its own code and that of the piece ahead of it.</summary>
    public void SnakeUpdate()
    {
        int last = bodySnake.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            var rect = (RectTransform)bodySnake[i].transform;
            rect.anchoredPosition = PiecePosition(snakePositionX[i], snakePositionY[i]);
            // A piece's code is its way into its cell, and the code of the piece ahead is the way
            // out. Equal codes make a straight piece and different ones a corner, while the tail
            // has only a way out to follow.
            int own = grid[snakePositionX[i]][snakePositionY[i]];
            int ahead = i == 0 ? own : grid[snakePositionX[i - 1]][snakePositionY[i - 1]];
            (Sprite sprite, float angle) = i == 0 ? (spriteHead, CodeAngle(own))
                : i == last ? (spriteTail, CodeAngle(ahead))
                : own == ahead ? (spriteBody, CodeAngle(own))
                : (spriteBodyRotate, CornerAngle(own, ahead));
            bodySnake[i].GetComponent<Image>().sprite = sprite;
            rect.localRotation = Quaternion.Euler(0f, 0f, angle);
        }
    }

    /// <summary>
    /// Adding BoardSize first keeps the remainder from going negative: -1 becomes 8 % 9 = 8, and 9
    /// becomes 18 % 9 = 0.
    /// </summary>
    private static int Wrap(int cell) => (cell + BoardSize) % BoardSize;

    /// <summary>
    /// Rows count downward while y grows upward, hence the minus: cell (4, 4) lies at (365, -365).
    /// </summary>
    private static Vector2 PiecePosition(int x, int y) => new(CellSize * x + PieceInset, -CellSize * y - PieceInset);

    /// <summary>
    /// Two turns share an angle when they join the same two sides: up then right and left then down
    /// both link the bottom and right edges.
    /// </summary>
    private static float CornerAngle(int own, int ahead) => (own, ahead) switch
    {
        (EnteredUp, EnteredRight) or (EnteredLeft, EnteredDown) => 0f,
        (EnteredRight, EnteredDown) or (EnteredUp, EnteredLeft) => -90f,
        (EnteredDown, EnteredLeft) or (EnteredRight, EnteredUp) => 180f,
        _ => 90f,
    };

    private bool FirstEmptyCell(out int x, out int y)
    {
        for (x = 0; x < BoardSize; x++)
            for (y = 0; y < BoardSize; y++)
                if (grid[x][y] == Empty) return true;
        (x, y) = (-1, -1);
        return false;
    }

    /// <summary>Looks at the cell the head just moved into; a crash puts the head back where it was.</summary>
    private HeadMeets CheckPositionForHead(int oldX, int oldY, int headCode)
    {
        int x = snakePositionX[0], y = snakePositionY[0];
        int cell = grid[x][y];
        if (cell == AppleCode)
        {
            EatApple(oldX, oldY, headCode);
            return HeadMeets.Apple;
        }
        if (cell == Empty) return HeadMeets.Nothing;
        objectHit.SetActive(true);
        objectHit.transform.SetAsLastSibling();
        ((RectTransform)objectHit.transform).anchoredPosition = PiecePosition(x, y);
        objectHit.GetComponent<AudioSource>().PlayVaried();
        (snakePositionX[0], snakePositionY[0]) = (oldX, oldY);
        grid[oldX][oldY] = headCode;
        (playNow, timeLose) = (false, 1f);
        return HeadMeets.Body;
    }

    private void EatApple(int oldX, int oldY, int headCode)
    {
        // Index 1 is right behind the head, so the snake grows at the neck and no other piece
        // moves.
        AddPiece(1, oldX, oldY, headCode);
        var at = (RectTransform)eat.transform;
        at.anchoredPosition = ((RectTransform)apple.transform).anchoredPosition + new Vector2(42.5f, -42.5f);
        eat.GetComponent<AudioSource>().PlayVaried();
        ParticleSystem crumbs = eat.GetComponent<ParticleSystem>();
        if (crumbs) crumbs.Play();
        // The eaten apple's position is read above because this call destroys it. The head's new
        // cell still holds AppleCode here, so the next apple cannot land under the head.
        CreateApple();
        score++;
        scoreApple.text = score.ToString();
        if (score == ApplesForAchievement && GlobalTag.gameOptions
            && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(Achievement);
        if (score == ApplesToWin) (playNow, timeLose, winScore) = (false, 1f, true);
    }

    /// <summary>The tail's cell is freed, and every piece takes the place of the one ahead of it.</summary>
    private void FollowHead(int oldX, int oldY, int headCode)
    {
        int last = bodySnake.Count - 1;
        grid[snakePositionX[last]][snakePositionY[last]] = Empty;
        // Runs from the tail forward so that each place is copied before it is overwritten. With
        // rows 4, 5, 6 and the head gone to 3, row 6 is freed and the rows become 3, 4, 5.
        for (int i = last; i >= 2; i--) (snakePositionX[i], snakePositionY[i]) = (snakePositionX[i - 1], snakePositionY[i - 1]);
        (snakePositionX[1], snakePositionY[1]) = (oldX, oldY);
        grid[oldX][oldY] = headCode;
    }

    /// <summary>
    /// Inserts into all three lists at the same index, which must keep meaning the same piece in
    /// each.
    /// </summary>
    private void AddPiece(int index, int x, int y, int code)
    {
        GameObject piece = Instantiate(bodyPrefab, bodyPrefab.transform.parent);
        piece.SetActive(true);
        bodySnake.Insert(index, piece);
        snakePositionX.Insert(index, x);
        snakePositionY.Insert(index, y);
        grid[x][y] = code;
    }
}
