/// <summary>The inspector's tree: a snapshot of every object of the running game, redrawn as rows 20 units apart.</summary>
public partial class ConsoleEditor
{
    private const float RowHeight = 20f;
    private const float Indent = 5f;

    /// <summary>The template of a tree row, with children "T" (the name) and "P" (the open arrow).</summary>
    public GameObject objectCaseExample;

    public RectTransform contentHierarchy;

    /// <summary>
    /// The snapshot's roots. Objects destroyed later leave records whose obj tests false, so the
    /// drawing methods check it; objects created later are missing until RestartHierarchy runs.
    /// </summary>
    [NonSerialized] public List<ConsoleEditor_HierarchyCase> casesRoot = [];
    [NonSerialized] public InputField hierarchyFind;

    /// <summary>
    /// Drawing cursor shared by HierarchyUpdate, DrawChildren and DrawRow: x of the next row, the
    /// largest x reached, and y, which falls by 20 with each row.
    /// </summary>
    private float xPosCase;
    private float xPosCaseMax;
    private float yPosCase;

    /// <summary>Builds the tree from every object of the loaded scenes and the persistent ones, inactive ones included.</summary>
    public void LoadObjects()
    {
        GameObject[] everything = [.. FindObjectsOfType<GameObject>(includeInactive: true).OrderBy(found => found.instanceId)];
        foreach (GameObject root in InSiblingOrder([.. everything.Where(found => found.transform.parent == null)]))
            casesRoot.Add(Record(root));
        HierarchyUpdate();
    }

    /// <summary>Deselects and builds the tree anew.</summary>
    public void RestartHierarchy()
    {
        // Deselecting also hides the panel. Update calls this method while the panel shows without
        // a living selection, so without this step the tree would be rebuilt every frame.
        ChangeObject(null);
        RemoveTree();
        LoadObjects();
    }

    /// <summary>Draws the rows: the indented tree, or with a search text the matching objects.</summary>
    public void HierarchyUpdate()
    {
        // Each redraw replaces the row objects, while the records and their open flags stay.
        RemoveRows(casesRoot);
        (yPosCase, xPosCase, xPosCaseMax) = (-5f, 5f, 5f);
        string search = hierarchyFind ? hierarchyFind.text.ToLowerInvariant() : "";
        foreach (ConsoleEditor_HierarchyCase record in casesRoot)
        {
            if (!record.obj) continue;
            bool isConsole = record.obj.TryGetComponent(out ConsoleInterface _);
            if (search == "")
            {
                if (isConsole) continue;
                DrawRow(record);
                if (record.open) DrawChildren(record);
            }
            else
            {
                if (!isConsole && record.obj.name.ToLowerInvariant().Contains(search)) DrawRow(record);
                DrawMatches(record, search);
            }
        }
        // Three rows bring y from -5 to -65, giving a height of 65; rows two levels deep reach x
        // 15, giving a width of 345.
        if (contentHierarchy) contentHierarchy.sizeDelta = new Vector2(xPosCaseMax + 330f, -yPosCase);
    }

    public void CloseAllCases()
    {
        // Nested records are closed too, so a parent opened later shows its children folded.
        Visit(casesRoot, static record => record.open = false);
        HierarchyUpdate();
    }

    /// <summary>The pointer's horizontal place in the tree's content, in the units of the rows' positions.</summary>
    public float PointerXInTree(Vector2 screenPoint) =>
        contentHierarchy && contentHierarchy.ScreenPointToLocal(screenPoint, out Vector2 local)
            ? local.X - contentHierarchy.rect.x
            : screenPoint.X;

    /// <summary>The roots by sibling index, passes repeating until none is left (so several scenes interleave).</summary>
    private static List<GameObject> InSiblingOrder(List<GameObject> roots)
    {
        List<GameObject> ordered = [];
        int wanted = 0;
        while (roots.Count > 0)
        {
            bool moved = false;
            for (int i = 0; i < roots.Count; i++)
            {
                if (roots[i].transform.GetSiblingIndex() != wanted) continue;
                ordered.Add(roots[i]);
                // The next root slides into place i and the loop steps past it; a later pass picks
                // it up. With indexes 0 and 1, the first pass takes 0 and the second takes 1.
                roots.RemoveAt(i);
                wanted++;
                moved = true;
            }
            // An empty pass means no remaining root has the wanted index, so the count starts over
            // at 0 for the roots of another scene.
            if (!moved) wanted = 0;
            // Without a remaining index 0 the restarted count could never advance and the loop
            // would not end, so leftovers such as 3 and 5 are appended as they stand.
            if (!moved && roots.TrueForAll(root => root.transform.GetSiblingIndex() != 0))
            {
                ordered.AddRange(roots);
                break;
            }
        }
        return ordered;
    }

    private static ConsoleEditor_HierarchyCase Record(GameObject target)
    {
        var record = new ConsoleEditor_HierarchyCase { obj = target };
        if (target.transform.childCount > 0)
        {
            // The list is created just for an object that has children, so Visit and DrawMatches
            // accept null here.
            record.casesMe = [];
            foreach (Transform child in target.transform.children) record.casesMe.Add(Record(child.gameObject));
        }
        return record;
    }

    private void DrawChildren(ConsoleEditor_HierarchyCase record)
    {
        xPosCase += Indent;
        xPosCaseMax = MathF.Max(xPosCaseMax, xPosCase);
        foreach (ConsoleEditor_HierarchyCase child in record.casesMe)
        {
            if (!child.obj) continue;
            DrawRow(child);
            if (child.open && child.casesMe != null) DrawChildren(child);
        }
        // Undoing the indent on the way out puts the parent's following siblings back at their own
        // depth.
        xPosCase -= Indent;
    }

    /// <summary>
    /// Searches every level, whether or not the parents are open, and lists the hits unindented.
    /// The search text arrives already lowercased.
    /// </summary>
    private void DrawMatches(ConsoleEditor_HierarchyCase record, string search)
    {
        foreach (ConsoleEditor_HierarchyCase child in record.casesMe ?? [])
        {
            if (!child.obj) continue;
            if (child.obj.name.ToLowerInvariant() == search)
            {
                xPosCase = 5f;
                DrawRow(child);
            }
            DrawMatches(child, search);
        }
    }

    private void DrawRow(ConsoleEditor_HierarchyCase record)
    {
        GameObject row = Instantiate(objectCaseExample, objectCaseExample.transform.parent);
        ((RectTransform)row.transform).anchoredPosition = new Vector2(xPosCase, yPosCase);
        yPosCase -= RowHeight;
        record.caseObj = row;
        row.GetComponent<ConsoleHierarchyButton>().StartComponent(record, this);
    }

    private void RemoveTree()
    {
        // Rows go first, because the records hold the references needed to destroy them.
        RemoveRows(casesRoot);
        casesRoot.Clear();
    }

    private static void RemoveRows(List<ConsoleEditor_HierarchyCase> records) => Visit(records, static record =>
    {
        // Immediate destruction keeps the old rows from sharing the frame with those
        // HierarchyUpdate draws next.
        if (record.caseObj) DestroyImmediate(record.caseObj);
        record.caseObj = null;
    });

    private static void Visit(List<ConsoleEditor_HierarchyCase> records, Action<ConsoleEditor_HierarchyCase> visit)
    {
        foreach (ConsoleEditor_HierarchyCase record in records ?? [])
        {
            visit(record);
            Visit(record.casesMe, visit);
        }
    }
}
