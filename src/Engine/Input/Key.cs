/*
 * Names keys for InputState to queue and Keyboard to compare.
 */
namespace OrbitHaulers.Engine.Input;

public enum Key
{
    Escape, Enter, Backspace, Space,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
