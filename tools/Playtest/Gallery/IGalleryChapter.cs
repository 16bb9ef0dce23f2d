namespace OrbitHaulers.Playtest.Gallery;

/// <summary>
/// Plays its way to the main states of one feature and takes their pictures. The gallery finds every chapter by itself.
/// </summary>
internal interface IGalleryChapter
{
    void Shoot(Photographer photographer);
}
