/*
 * Answers null for the source picture, so callers must handle its absence.
 */
using Quiltor;

namespace Lumigrid;

public sealed class LumigridLevelInfo
{
    public PictureData? GetSourceSprite() => null;
}
