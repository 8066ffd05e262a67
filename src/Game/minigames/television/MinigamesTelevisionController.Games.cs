/// <summary>Loading a chosen game behind the crawling line, starting it, and Kavi's comment on each of its results.</summary>
public partial class MinigamesTelevisionController
{
    /// <summary>Untouched copies of the last line of a result list, so that a result past the list repeats that line.</summary>
    private readonly Dictionary<List<GameObject>, GameObject> spareLines = [];

    public void GameWin(Action next) => GameResult(selected?.dialogueWin, selected == null ? 0 : selected.countWin++, next);

    public void GameLose(Action next) => GameResult(selected?.dialogueLose, selected == null ? 0 : selected.countLose++, next);

    public void GameDraw(Action next) => GameResult(selected?.dialogueDraw, selected == null ? 0 : selected.countDraw++, next);

    /// <summary>
    /// Entry <paramref name="index"/> of the list speaks and the continuation waits for its first timed event. A result past
    /// the end of the list repeats the last line, and a game without lines for it goes on at once, so no game waits for ever.
    /// </summary>
    private void GameResult(List<GameObject> lines, int index, Action next)
    {
        GameObject line = ResultLine(lines, index);
        if (!line)
        {
            next?.Invoke();
            return;
        }
        Hook(line, next);
        line.SetActive(true);
    }

    private GameObject ResultLine(List<GameObject> lines, int index)
    {
        if (lines == null || lines.Count == 0 || !lines[^1]) return null;
        if (index < lines.Count - 1) return lines[index];
        if (!spareLines.TryGetValue(lines, out GameObject spare))
        {
            spare = Instantiate(lines[^1], lines[^1].transform.parent);
            spare.SetActive(false);
            spareLines[lines] = spare;
        }
        return index == lines.Count - 1 ? lines[index] : Instantiate(spare, spare.transform.parent);
    }

    private void StartLoadGame(string nameResource)
    {
        if (lineLoading) lineLoading.sizeDelta = new Vector2(0f, 2f);
        BlackFull();
        menuActive = false;
        if (screenMenu) screenMenu.SetActive(false);
        if (screenLoading) screenLoading.SetActive(true);
        loadResources = Resources.LoadAsync<GameObject>(TemplateFolder + nameResource);
        ClearCases();
    }

    private void UpdateLoading()
    {
        if (loadResources == null)
        {
            FadeVolume(audioLoading, 0f);
            return;
        }
        if (audioLoading) audioLoading.volume = MathF.Min(MusicVolume, audioLoading.volume + MusicSpeed * Time.deltaTime);
        float target = loadResources.progress * lineLoadingWidth;
        float width = lineLoading ? lineLoading.sizeDelta.X : target;
        if (width < target)
        {
            width += (canTalkAboutGame ? 10f : 1f) * Time.deltaTime;
            if (width < target)
            {
                lineLoading.sizeDelta = lineLoading.sizeDelta with { X = width };
                return;
            }
            lineLoading.sizeDelta = new Vector2(target, 2f);
        }
        if (loadResources.isDone) StartGame();
    }

    private void StartGame()
    {
        ResourceRequest<GameObject> request = loadResources;
        loadResources = null;
        if (screenLoading) screenLoading.SetActive(false);
        BlackFull();
        if (screenGame) screenGame.gameObject.SetActive(true);
        MinigamesTelevisionController_Game game = selected;
        if (!request.asset || !request.asset.TryGetComponent(out MinigamesTelevisionGame _))
        {
            Debug.Warning($"The television cannot start \"{game?.nameResource}\": {request.error ?? "it holds no MinigamesTelevisionGame."}", this);
            StartMenu();
            return;
        }
        GameObject created = Instantiate(request.asset);
        game.objectGame = created;
        created.GetComponent<MinigamesTelevisionGame>().StartComponent(this, screenGame, interfaceKeys);
        if (game.dialogueStartPlay) game.dialogueStartPlay.SetActive(true);
    }
}
