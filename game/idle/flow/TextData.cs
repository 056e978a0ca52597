/// <summary>A short dialogue: the lines that lead to a question, and the answers to it.</summary>
public sealed class TextData : Asset
{
    public int firstTextCount;
    public int answerCount;

    /// <summary>Who speaks each line of <see cref="preQuestionText"/>.</summary>
    public List<string> preQuestionPerson = [];

    public List<string> preQuestionText = [];
    public List<AnswerData> answers = [];

    /// <summary>One answer, and the lines that follow it.</summary>
    public sealed class AnswerData
    {
        public int relationShipEffect;
        public string answerText = "";
        public int resultCount;
        public List<string> afterQuestionPerson = [];
        public List<string> afterQuestionText = [];
    }
}
