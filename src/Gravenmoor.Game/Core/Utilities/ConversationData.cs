/*
 * Holds one question and its answer, compared by their text.
 */
namespace Gravenmoor.Game.Core;

public sealed record ConversationData(string Question, string Answer);
