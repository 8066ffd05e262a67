/// <summary>
/// The root of a television game: its link to the console that created it. Results go to the console, which answers with
/// Kavi's comment and runs the game's continuation when that comment reaches its first timed event.
/// </summary>
public class MinigamesTelevisionGame : Behaviour
{
    /// <summary>The game's picture, moved onto the television screen.</summary>
    public GameObject objectInterface;

    /// <summary>The game's world.</summary>
    public GameObject objectGame;

    /// <summary>The game's key hints, moved beside the console's.</summary>
    public List<GameObject> keysHint = [];

    public GameEvent eventStartPlay = new();

    [NonSerialized] public MinigamesTelevisionController main;

    public void StartComponent(MinigamesTelevisionController console, Transform screen, Transform keys)
    {
        main = console;
        if (objectInterface)
        {
            objectInterface.transform.SetParent(screen, false);
            objectInterface.transform.localPosition = new Vector3(0f, 0f, 0.01f);
        }
        foreach (GameObject hint in keysHint)
            if (hint) hint.transform.SetParent(keys, false);
    }

    /// <summary>Without a console the result is dropped and the continuation never runs.</summary>
    public void GameWin(Action next)
    {
        if (main) main.GameWin(next);
    }

    public void GameLose(Action next)
    {
        if (main) main.GameLose(next);
    }

    public void GameDraw(Action next)
    {
        if (main) main.GameDraw(next);
    }

    public void ExitGame()
    {
        if (objectInterface) Destroy(objectInterface);
        if (objectGame) Destroy(objectGame);
        Destroy(gameObject);
        if (main) main.StartMenu();
        foreach (GameObject hint in keysHint)
            if (hint && hint.TryGetComponent(out Interface_KeyHint_Key key)) key.SmoothDestroy();
    }

    public void AudioGamepad(bool player)
    {
        if (main) main.AudioGamepad(player);
    }

    public void PlayGame() => eventStartPlay.Invoke();
}
