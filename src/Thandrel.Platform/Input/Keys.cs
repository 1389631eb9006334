/*
 * Lists the keys and cursors for InputRouter, whose cursor starts as Arrow, the zero value.
 */
namespace Thandrel.Platform.Input;

public enum Key
{
    None, Enter, Escape, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, Shift, Alt, Control, A, C, V, X, Y, Z,
}

public enum Cursor { Arrow, Hand, Text }
