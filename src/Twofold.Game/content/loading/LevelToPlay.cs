namespace Twofold.Game.Content;

/// <summary>
/// The level a game scene plays, as the run decided it when the scene was built: the picture, whether
/// it is a daily stage, the run's parsed level files, and the pictures got ready ahead for it.
/// </summary>
public sealed record LevelToPlay(int PictureId, bool IsDaily, LevelFileCache Files, UpcomingPictures? Upcoming);
