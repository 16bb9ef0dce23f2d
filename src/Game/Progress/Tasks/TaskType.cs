namespace OrbitHaulers.Game.Progress.Tasks;

public enum TaskType
{
    Daily = 1,
    Achievement = 2,
}
