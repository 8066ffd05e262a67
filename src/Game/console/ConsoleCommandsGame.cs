/// <summary>The console commands that belong to this game: unlocks, teleport, finishing a minigame, and Kavi's "cheat" joke.</summary>
public static class ConsoleCommandsGame
{
    /// <summary>
    /// Must equal the number of entries in cheatAnswers: the 27 answers have indices 0 to 26, and a
    /// larger value here would make Cheat read past the end.
    /// </summary>
    private const int JokeQuitAnswer = 27;
    private const float JokeQuitSeconds = 3f;

    /// <summary>How often "cheat" has answered in this run.</summary>
    public static int cheatKavi;

    /// <summary>
    /// Cheat gives these out in order, one per call, and some lines count on their neighbours, such
    /// as the countdown "Один!", "Два!", "Три!".
    /// </summary>
    public static readonly string[] cheatAnswers =
    [
        "Хорошо, я подыграю тебе.", "Эй, я же пошутила!", "Ну хватит!", "Зачем ты это продолжаешь делать?", "Эй…", "Ну я поняла…",
        "Тебе интересно что я буду говорить?", "О БОЖЕ, ЧТО ТЫ ДЕЛАЕШЬ!?", "Давай, напиши ещё три раза Cheat.", "Один!", "Два!", "Три!",
        "Молодец, ты умничка, всё делаешь правильно.", "…", "…", "…", "Читы были активированы!", "…", "Да всё, иди ты в задницу.",
        "Отстань.", "Я тебе щас игру выключу.",
        "Наверное плохо выключать игру, ведь хотелось бы… Чтобы ты играл в неё, но ты меня злишь уже!", "Ах ты…",
        "Так и хочется тебя обматерить.", "Я устала, я щас точно - выключу игру!", "Думаешь я вру?",
        "Всё, это последний раз был! Следующий раз если ты напишешь это, то я выключу игру! Будь осторожен.",
    ];

    /// <summary>
    /// OpenAllSaves writes an entry named "SaveGame " plus the marker for each of these, with empty
    /// content.
    /// </summary>
    private static readonly string[] ChapterMarkers =
    [
        "2ingame", "wetogether", "startsecret", "basesub", "backsaga", "looprm", "chibi", "manekens", "dream", "twode", "glass", "run",
        "frk", "realroom", "backbrain", "aftercore", "shorttalk", "ghosty", "capi",
    ];

    private static readonly string[] Cartridges =
    [
        "kvh", "kvhchi", "kvhshh", "kvhkd", "kvhcap", "kvhl", "kvhman", "kvhghost", "kvhd", "kvhd2", "mla", "kvhc", "kvhcore", "plr1a",
        "plr2v", "plr3vi", "plr4asw", "plr5bz", "plr6vcx", "plr7vczn", "plr8qeqe", "plr9mpa", "plr1099",
    ];

    /// <summary>
    /// Looked up afresh on each use, so it follows a change of player; null when there is no player
    /// or it has no PlayerMove.
    /// </summary>
    private static PlayerMove player => GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;

    /// <summary>Runs one of the game's commands; false when the line is none of them.</summary>
    public static bool Command(string code)
    {
        // This command is answered without asking NoLite, unlike those in the switch below.
        if (code == "cheat")
        {
            Cheat();
            return true;
        }
        if (code == "mgfinish") return FinishMinigame();
        // The switch only picks the command and runs nothing yet, so an unknown line returns false
        // before NoLite is asked. The match is exact, including case and spaces.
        Action command = code switch
        {
            "openallsaves" => OpenAllSaves,
            "openallclothes" => Achievement_cloth.UnlockAll,
            "dmove" => static () => { if (player) player.dontMove = !player.dontMove; },
            "tp" => Teleport,
            "animstop" => static () => { if (player) player.AnimationFastStop(); },
            "openalldescriptions" => OpenAllDescriptions,
            "tetris" => static () => { if (GameController.current) GameController.current.TetrisStart(); },
            "skipdialogue" => SkipDialogue,
            _ => null,
        };
        if (command == null) return false;
        if (ConsoleMain.NoLite()) command();
        // The line counts as handled even when NoLite gives false and the command did not run.
        return true;
    }

    /// <summary>The game's part of the help text.</summary>
    public static string Help() =>
        "\n<color=#02E8E0>Game [Ovelik] " + new string('-', 40) + "</color>\n"
        + (ConsoleMain.language == "English" ? EnglishHelp : RussianHelp);

    /// <summary>
    /// Both help texts list the same five commands and should be changed together. The openall
    /// commands, tetris and skipdialogue are in neither. Help shows this one for any language but
    /// English.
    /// </summary>
    private const string RussianHelp =
        "cheat = Читы отсутствуют к данной игре, потому что... КАВИ МОЖЕТ РАЗОЗЛИТЬСЯ И ПРИДТИ ЗА ВАМИ!!!\n"
        + "dmove = Запретить двигаться\n"
        + "tp = Телепортироваться в указанное место\n"
        + "animstop = Остановить анимацию\n"
        + "mgfinish = Пройти мини-игру\n";

    private const string EnglishHelp =
        "cheat = This game has no cheats, because... KAVI MAY GET ANGRY AND COME FOR YOU!!!\n"
        + "dmove = Forbid moving\n"
        + "tp = Teleport to the place named\n"
        + "animstop = Stop the animation\n"
        + "mgfinish = Finish the minigame\n";

    private static void Cheat()
    {
        if (cheatKavi < JokeQuitAnswer)
        {
            // The counter rises after the read, so calls 1 to 27 print answers 0 to 26 and leave
            // it at 27.
            ConsoleMain.ConsolePrintCheat(cheatAnswers[cheatKavi++]);
            return;
        }
        // Call 28 finds 27, warns and raises the counter to 28; later calls stop here, so the
        // countdown is not started again.
        if (cheatKavi > JokeQuitAnswer) return;
        ConsoleMain.ConsolePrintWarning("КавиЧита ушла, игра будет выключена через 3 секунды.");
        cheatKavi++;
        // The host counts down in unscaled time, so a slowed or stopped game still quits after
        // three seconds. Without a host only the warning appears.
        if (ConsoleCall.current is { } host && host) host.ExitGameTime(JokeQuitSeconds);
    }

    private static bool FinishMinigame()
    {
        // Without a minigame this warns and gives false, which Command passes on. With one it
        // gives true, whether or not the minigame was finished.
        if (!GlobalTag.minigame)
        {
            ConsoleMain.ConsolePrintWarning("Мини-игра не найдена.");
            return false;
        }
        if (ConsoleMain.NoLite() && GlobalTag.minigame.TryGetComponent(out MinigamesController minigame))
        {
            minigame.GameFinish();
            minigame.ExitGame();
        }
        return true;
    }

    private static void OpenAllSaves()
    {
        foreach (string marker in ChapterMarkers) GlobalAM.SaveData("SaveGame " + marker, "");
        ConsoleMain.ConsolePrintCheat("You need to restart the game!");
    }

    private static void OpenAllDescriptions()
    {
        // All names go into one entry, one per line, unlike the chapter markers with an entry
        // each.
        GlobalAM.SaveData("Flashes", string.Join('\n', Cartridges));
        ConsoleMain.ConsolePrintCheat("You need to restart the game!");
    }

    private static void Teleport()
    {
        if (!player || !GlobalTag.cameraPlayer) return;
        Transform view = GlobalTag.cameraPlayer.transform;
        // The ray starts at the player's camera and reaches 1000 units along its view; if it hits
        // nothing, the player stays put.
        if (Physics.Raycast(view.position, view.forward, out RaycastHit hit, 1000f)) player.TeleportPlayer(hit.point);
    }

    private static void SkipDialogue()
    {
        // A switch, not a one-way setting: a second call turns skipping off again, and the warning
        // is printed both times.
        GlobalGame.canSkipDialogue = !GlobalGame.canSkipDialogue;
        ConsoleMain.ConsolePrintWarning("Be careful, the game can be easily broken!   Будьте осторожны, игру можно легко сломать!");
    }
}
