using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Game.UI.Tutorial;

/// <summary>One tutorial page: its text and where it sits, and the spot it highlights. A value: handing it on copies it.</summary>
public struct TutorialInfo
{
    /// <summary>The page text.</summary>
    public string text;

    /// <summary>Whether the highlight mask is shown.</summary>
    public bool showMask;

    /// <summary>True: only a tap on the highlighted spot closes the page; false: a tap anywhere does.</summary>
    public bool clickMaskToClose;

    /// <summary>What the mask highlights (a UI rectangle or a 3D object); none places it at <see cref="maskPosition"/>.</summary>
    public Transform? targetObject;

    /// <summary>The mask's anchored position when there is no target.</summary>
    public Vector2 maskPosition;

    /// <summary>The mask's width and height in the overlay's units.</summary>
    public Vector2 maskScale;

    /// <summary>The text's vertical placement.</summary>
    public TutorialTextPosition textPosition;

    /// <summary>Whether <see cref="textPadding"/> replaces the text's default position.</summary>
    public bool changeTextPadding;

    /// <summary>The text's anchored position when <see cref="changeTextPadding"/> is true.</summary>
    public Vector2 textPadding;
}
