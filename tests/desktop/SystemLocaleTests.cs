/*
 * Checks which language is chosen from a set of environment variables, without touching those of
 * the test process.
 */
using Tozzle.Desktop;

namespace Tozzle.Tests;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// The rows fix the precedence: LC_ALL and LC_MESSAGES win over LANG, and so does LANGUAGE, but
    /// LC_ALL=C sets LANGUAGE aside and gives English.
    /// </summary>
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("LC_ALL=th_TH.UTF-8 LANG=en_US.UTF-8", SystemLanguage.Thai)]
    [InlineData("LC_MESSAGES=ko_KR.UTF-8 LANG=en_US.UTF-8", SystemLanguage.Korean)]
    [InlineData("LANGUAGE=ru:en LANG=en_US.UTF-8", SystemLanguage.Russian)]
    [InlineData("LANGUAGE=hi LC_ALL=C", SystemLanguage.English)]
    [InlineData("LANG=pt_BR.UTF-8", SystemLanguage.Portuguese)]
    [InlineData("LANG=de.UTF-8", SystemLanguage.German)]
    [InlineData("LANG=nl_NL.UTF-8", SystemLanguage.Other)]
    [InlineData("", SystemLanguage.English)]
    public void The_language_follows_the_environment_as_other_programs_do(
        string variables,
        SystemLanguage expected
    )
    {
        // The empty case becomes an empty dictionary, since empty entries are dropped.
        var environment = variables
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        // The lookup is passed as a function and returns null for a variable that is not set.
        Assert.Equal(
            expected,
            SystemLocale.LanguageOf(SystemLocale.FromEnvironment(environment.GetValueOrDefault))
        );
    }
}
