using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// A picture of a template waiting to be drawn: the host builds a copy out of sight, frames it looking along
/// <see cref="ViewDirection"/> and writes the pixels into <see cref="Target"/>.
/// </summary>
public sealed record PictureRequest(Template Template, Sprite Target, Vector3 ViewDirection);
