namespace OrbitHaulers.Game.Core.Saving;

/// <summary>Why the save could not be written, in the words the player is told.</summary>
public enum SaveFailure
{
    DiskFull,

    /// <summary>A folder has the name of the save or of its temporary file.</summary>
    InTheWay,

    NotAllowed,

    /// <summary>The data folder's path leaves too little room for a file's name.</summary>
    PathTooLong,

    /// <summary>The system refused for another reason.</summary>
    Refused,
}
