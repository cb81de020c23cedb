/* Makes chosen renames in a process fail a few times, as a backup or sync program holding a file makes them fail.
   KAVENDI_FAIL_MOVES="FROM>TO=N;..." names each move by the base names of its two paths (either may end in '*', a
   prefix), and N how many times it fails with EBUSY; each failure is written as a line to KAVENDI_FAIL_LOG. Build:
   cc -shared -fPIC -O2 -o failing-renames.so failing-renames.c -ldl */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <errno.h>
#include <fcntl.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

#define RULES 8
static struct { char from[128], to[128]; int left; } rules[RULES];
static int count = -1;

static const char *base(const char *p) { const char *s = strrchr(p, '/'); return s ? s + 1 : p; }

static void load(void) {
    count = 0;
    const char *wanted = getenv("KAVENDI_FAIL_MOVES");
    if (!wanted) return;
    char copy[1024]; strncpy(copy, wanted, sizeof copy - 1); copy[sizeof copy - 1] = 0;
    for (char *save = NULL, *r = strtok_r(copy, ";", &save); r && count < RULES; r = strtok_r(NULL, ";", &save)) {
        char *gt = strchr(r, '>'), *eq = strrchr(r, '=');
        if (!gt || !eq || eq < gt) continue;
        *gt = 0; *eq = 0;
        snprintf(rules[count].from, 128, "%s", r);
        snprintf(rules[count].to, 128, "%s", gt + 1);
        rules[count].left = atoi(eq + 1);
        count++;
    }
}

static int matches(const char *pattern, const char *name) {
    size_t n = strlen(pattern);
    if (n && pattern[n - 1] == '*') return strncmp(pattern, name, n - 1) == 0;
    return strcmp(pattern, name) == 0;
}

static int fails(const char *from, const char *to) {
    if (count < 0) load();
    for (int i = 0; i < count; i++) {
        if (rules[i].left > 0 && matches(rules[i].from, base(from)) && matches(rules[i].to, base(to))) {
            rules[i].left--;
            const char *log = getenv("KAVENDI_FAIL_LOG");
            if (log) {
                int fd = open(log, O_WRONLY | O_CREAT | O_APPEND, 0644);
                if (fd >= 0) { dprintf(fd, "%s>%s\n", base(from), base(to)); close(fd); }
            }
            errno = EBUSY;
            return 1;
        }
    }
    return 0;
}

int rename(const char *a, const char *b) {
    static int (*real)(const char *, const char *);
    if (!real) real = dlsym(RTLD_NEXT, "rename");
    return fails(a, b) ? -1 : real(a, b);
}

int renameat(int da, const char *a, int db, const char *b) {
    static int (*real)(int, const char *, int, const char *);
    if (!real) real = dlsym(RTLD_NEXT, "renameat");
    return fails(a, b) ? -1 : real(da, a, db, b);
}

int renameat2(int da, const char *a, int db, const char *b, unsigned flags) {
    static int (*real)(int, const char *, int, const char *, unsigned);
    if (!real) real = dlsym(RTLD_NEXT, "renameat2");
    return fails(a, b) ? -1 : real(da, a, db, b, flags);
}

int link(const char *a, const char *b) {
    static int (*real)(const char *, const char *);
    if (!real) real = dlsym(RTLD_NEXT, "link");
    return fails(a, b) ? -1 : real(a, b);
}

int linkat(int da, const char *a, int db, const char *b, int flags) {
    static int (*real)(int, const char *, int, const char *, int);
    if (!real) real = dlsym(RTLD_NEXT, "linkat");
    return fails(a, b) ? -1 : real(da, a, db, b, flags);
}
