namespace Engine;

/// <summary>The movements of a face that its blend shapes mix; each at 1 is the whole movement.</summary>
internal enum FaceControl
{
    /// <summary>Both upper lids close.</summary>
    lids,

    /// <summary>The mouth opens.</summary>
    open,

    /// <summary>The mouth stretches wider.</summary>
    wide,

    /// <summary>The mouth draws together into a round "O".</summary>
    round,

    /// <summary>The corners of the mouth rise.</summary>
    smile,

    /// <summary>The corners of the mouth fall.</summary>
    frown,

    /// <summary>Both brows rise.</summary>
    browUp,

    /// <summary>The brows' inner ends fall.</summary>
    browAngry,

    /// <summary>The brows' inner ends rise.</summary>
    browSad,
}
