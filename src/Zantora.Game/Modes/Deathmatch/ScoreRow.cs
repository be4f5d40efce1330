/*
 * Groups the widgets of one score line, which ScoreTable fills.
 */
using Zantora.Engine.Ui;

namespace Zantora.Game.Modes.Deathmatch;

public sealed record ScoreRow(Image Panel, Text Name, Text Score);
