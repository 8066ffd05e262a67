// The folder browser: a folder listed one row at a time, the highlight moved up and down, entries opened, the player's replies to
// files that are not folders, and the memory cartridge.
public partial class GamesCore_Main
{
    private const int FirstRowY = -90, RowStep = 20;
    private static readonly Vector2 HighlightWide = new(1000f, 16f), HighlightNarrow = new(450f, 16f);

    public void StartFolders()
    {
        if (folders.Length > 0) OpenFolder(folders[0]);
    }

    /// <summary>
    /// Only prepares the listing: the old rows go first, then the countdown is armed and ListFolder
    /// adds the rows over the following frames. The highlight stays hidden until the listing is
    /// complete.
    /// </summary>
    private void OpenFolder(GamesCore_Main_Folder folder)
    {
        ClearListing();
        (countFolder, foldersCreate, timeInstantiate) = (0, folder, BuildStep);
        if (foldersChanger) foldersChanger.gameObject.SetActive(false);
        if (prefabLocationFolder)
        {
            foldersLocationInstantite = Instantiate(prefabLocationFolder, prefabLocationFolder.transform.parent);
            TypeLabel(foldersLocationInstantite, folder.nameFolder);
        }
        positionYFolderCreate = FirstRowY;
    }

    /// <summary>
    /// Dropping playFolder along with the rows blocks input, so no selection can be made in a list
    /// that is gone or half built.
    /// </summary>
    private void ClearListing()
    {
        playFolder = false;
        if (foldersLocationInstantite) Destroy(foldersLocationInstantite);
        foreach (GameObject row in foldersInstantiate)
            if (row) Destroy(row);
        foldersInstantiate.Clear();
    }

    private static void TypeLabel(GameObject row, int line)
    {
        row.SetActive(true);
        if (row.transform.GetComponentInChildren<UI_TextPrint>() is { } print && print) print.PrintStringTranslate(line);
    }

    /// <summary>
    /// Listing runs before input, so the frame that completes a list can already act on a key.
    /// </summary>
    private void BrowseFolders(float dt, bool takesInput)
    {
        ListFolder(dt);
        if (playFolder && takesInput) FolderInput();
        // Closes a share of the remaining gap each frame. At dt = 0.02 the share is 0.2, so the
        // width goes from 1000 to 890. The clamp makes a frame of 0.1 seconds or more land exactly
        // on the narrow size instead of overshooting.
        if (foldersChanger) foldersChanger.sizeDelta += (HighlightNarrow - foldersChanger.sizeDelta) * Mathf.Clamp01(dt * 10f);
        timeAnimationChangerPointer += dt;
        // Wraps each second, which keeps the time given to the curve from passing 1.
        if (timeAnimationChangerPointer > 1f) timeAnimationChangerPointer = dt;
        if (changerFolderPointer) changerFolderPointer.color = PointerColor with { a = animationChangerPointer.Evaluate(timeAnimationChangerPointer) };
    }

    /// <summary>One entry each <see cref="BuildStep"/>; a hidden one gets no row and does not wait.</summary>
    private void ListFolder(float dt)
    {
        // A positive timeInstantiate marks a listing in progress, and completion sets it back to
        // 0. The entry is read before the count is compared, so the open folder needs at least
        // one.
        if (timeInstantiate <= 0f || foldersCreate == null) return;
        timeInstantiate -= dt;
        if (timeInstantiate > 0f) return;
        GamesCore_Main_Folder entry = foldersCreate.folders[countFolder];
        if (!entry.dontShow && prefabFolder)
        {
            timeInstantiate = BuildStep;
            GameObject row = Instantiate(prefabFolder, prefabFolder.transform.parent);
            row.GetComponent<RectTransform>().anchoredPosition = new Vector2(40f, positionYFolderCreate);
            TypeLabel(row, entry.nameFolder);
            foldersInstantiate.Add(row);
            // Rows go downward in steps of 20: -90, -110, -130.
            positionYFolderCreate -= RowStep;
        }
        // After the last entry the countdown stops, input opens and the first row is selected.
        if (++countFolder < foldersCreate.folders.Length) return;
        (timeInstantiate, indexInstantiate, playFolder) = (0f, 0, true);
        UpdateChangerFolder();
    }

    private void FolderInput()
    {
        Offer();
        int rows = foldersInstantiate.Count;
        // Besides having nothing to select, an empty list would make the remainders below divide
        // by zero.
        if (rows == 0) return;
        if (MobileInput.GetGameplayButtonDown("Down"))
        {
            indexInstantiate = (indexInstantiate + 1) % rows;
            UpdateChangerFolder();
        }
        else if (MobileInput.GetGameplayButtonDown("Up"))
        {
            // Adding rows first keeps the value from going negative: with four rows, Up from 0
            // gives (0 + 4 - 1) % 4 = 3.
            indexInstantiate = (indexInstantiate + rows - 1) % rows;
            UpdateChangerFolder();
        }
        else if (MobileInput.GetButtonDown("Interactive")) OpenEntry(foldersCreate.folders[indexInstantiate]);
    }

    /// <summary>
    /// The click event runs before the entry is examined, so a change it makes to the entry decides
    /// what follows. A back entry returns to the first folder, not to the parent. An entry with
    /// nothing inside gets a spoken reply unless needChange is set.
    /// </summary>
    private void OpenEntry(GamesCore_Main_Folder entry)
    {
        PlayVaried(audioApplyFolder);
        entry.eventClick?.Invoke();
        if (entry.isBack && folders.Length > 0) OpenFolder(folders[0]);
        else if (entry.folders.Length > 0) OpenFolder(entry);
        else if (!entry.needChange) Reply(dialoguePlayerNotFolder);
    }

    /// <summary>The shine and the highlight on the selected row; the highlight opens wide and narrows.</summary>
    private void UpdateChangerFolder()
    {
        for (int i = 0; i < foldersInstantiate.Count; i++)
            if (foldersInstantiate[i] && foldersInstantiate[i].GetComponentInChildren<Shine>() is { } shine && shine)
                shine.enabled = i == indexInstantiate;
        if (!foldersChanger || indexInstantiate >= foldersInstantiate.Count) return;
        foldersChanger.gameObject.SetActive(true);
        float y = foldersInstantiate[indexInstantiate].GetComponent<RectTransform>().anchoredPosition.Y;
        (foldersChanger.anchoredPosition, foldersChanger.sizeDelta) = (new Vector2(20f, y), HighlightWide);
        PlayVaried(foldersChanger.GetComponent<AudioSource>());
    }

    /// <summary>The player says the next line of the list, unless one of his lines is still playing.</summary>
    private void Reply(GameObject[] lines)
    {
        // speakPlayerNow is the lock that keeps lines from overlapping, and PlayerFinishSpeak
        // releases it. A request made meanwhile is dropped, not queued.
        if (speakPlayerNow || lines.Length == 0 || !lines[0]) return;
        // The lists share one counter and may differ in length. An index of 3 left by a longer
        // list starts a list of two again at 0.
        if (indexDialoguePlayer >= lines.Length) indexDialoguePlayer = 0;
        speakPlayerNow = true;
        GameObject line = Instantiate(lines[indexDialoguePlayer], lines[0].transform.parent);
        // The listener is attached before the line is activated, so its finish cannot come before
        // anyone is listening.
        if (line.TryGetComponent(out Dialogue_3DText spoken)) spoken.eventFinish.AddListener(PlayerFinishSpeak);
        line.SetActive(true);
        indexDialoguePlayer = (indexDialoguePlayer + 1) % lines.Length;
    }

    public void PlayerFinishSpeak() => speakPlayerNow = false;

    /// <summary>Takes the cartridge: its entry is hidden from the next listing on, and the gallery's slot fills.</summary>
    public void ClickFlash()
    {
        if (CartridgeEntryOf() is { } entry) entry.dontShow = true;
        if (interfaceFlash) Instantiate(interfaceFlash);
        FlashTaker.SaveFlash(Cartridge);
    }
}
