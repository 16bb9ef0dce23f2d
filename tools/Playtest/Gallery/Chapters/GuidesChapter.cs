namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>Every step of every guide, as a new player follows its finger: each line of the dispatcher's and each spotlight.</summary>
internal sealed class GuidesChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer) =>
        GuideTour.Walk(photographer.Options, stop => photographer.Take(stop.Game, stop.Name));
}
