/*
 * Pictures the reference park twice in one session, as it opens and then fully zoomed out.
 */
namespace Hollowmere.Screens;

internal sealed class ReferenceParkTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park().WithReferencePark();
        album.Snap(game, "reference-park");
        album.Snap(game.ZoomFullyOut(), "reference-park-far");
    }
}
