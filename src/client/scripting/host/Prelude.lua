-- Runs once in every new script state, before any game module, with the debug library still open. It keeps what it
-- needs of that library in locals and leaves scripts only the safe base. Host functions never raise an error
-- themselves (an error raised across the host's frames would bring the process down): they answer true and their
-- results, or false and a message, and the wrappers below raise on the script's side.
local host = ...
local sethook = debug.sethook
local error, type, select, tostring, rawget = error, type, select, tostring, rawget
local pack, unpack = table.pack, table.unpack
local rawpcall, rawxpcall, rawload, rawsetmetatable = pcall, xpcall, load, setmetatable
local cocreate, coresume = coroutine.create, coroutine.resume
local over = host.over
local BUDGET = "the script ran past its budget"
local STEP = 1000

local function hook()
  if over() then
    error(BUDGET, 0)
  end
end
sethook(hook, "", STEP)

-- Every coroutine gets the budget too: a new thread does not inherit a hook function.
local function create(f)
  local co = cocreate(f)
  sethook(co, hook, "", STEP)
  return co
end
coroutine.create = create
coroutine.wrap = function(f)
  local co = create(f)
  return function(...)
    local r = pack(coresume(co, ...))
    if not r[1] then
      error(r[2], 2)
    end
    return unpack(r, 2, r.n)
  end
end

-- Once the budget is spent, nothing may catch that and go on.
local function settle(r)
  if over() then
    error(BUDGET, 0)
  end
  return unpack(r, 1, r.n)
end
local coclose = coroutine.close
coroutine.resume = function(...)
  return settle(pack(coresume(...)))
end
coroutine.close = function(...)
  return settle(pack(coclose(...)))
end
pcall = function(...)
  return settle(pack(rawpcall(...)))
end
-- An error raised by the budget's hook reaches the handler while hooks are off, so a spent budget skips it.
xpcall = function(f, handler, ...)
  local function handle(message)
    if over() then
      return message
    end
    return handler(message)
  end
  return settle(pack(rawxpcall(f, handle, ...)))
end

-- Finalizers run with hooks off, so an endless one could never be stopped.
setmetatable = function(t, mt)
  if type(mt) == "table" and rawget(mt, "__gc") ~= nil then
    error("finalizers are not allowed", 2)
  end
  return rawsetmetatable(t, mt)
end

-- Text only, never bytecode.
load = function(chunk, name, _, ...)
  if type(chunk) ~= "string" then
    error("only text can be loaded", 2)
  end
  if select("#", ...) > 0 then
    return rawload(chunk, name, "t", (...))
  end
  return rawload(chunk, name, "t")
end

-- Library functions that walk a long text or table do that in one go, for the price of one instruction. They pay for
-- that work here, in elements; small costs are summed and paid together.
local charge, rawlen, log, floor = host.charge, rawlen, math.log, math.floor
local debt = 0
local function pay(elements)
  debt = debt + elements
  if debt > 4096 then
    local due = debt
    debt = 0
    if charge(due) then
      error(BUDGET, 0)
    end
  end
end
local function length(t)
  return type(t) == "table" and rawlen(t) or 0
end
-- A pattern is matched in one go, outside the budget's reach. Its work is at most the number of places it is tried,
-- times the text's length for every repetition (and for every balance or back reference, which scan the text too),
-- times two for every optional item, times the pattern's items. Refuse what could take too long; a plain find is a
-- pattern of literal items. What it calls is held here, so that a script that replaces the string or math functions
-- cannot blind it.
local sub, rawfind, max = string.sub, string.find, math.max
local function shape(p)
  local reps, optional, items, i, n = 0, 0, 0, 1, #p
  local anchored = sub(p, 1, 1) == "^"
  if anchored then
    i = 2
  end
  local function set(j)
    j = j + 1
    if sub(p, j, j) == "^" then
      j = j + 1
    end
    if sub(p, j, j) == "]" then
      j = j + 1
    end
    while j <= n and sub(p, j, j) ~= "]" do
      j = j + (sub(p, j, j) == "%" and 2 or 1)
    end
    return j + 1
  end
  while i <= n do
    local c, single = sub(p, i, i), true
    if c == "%" then
      local d = sub(p, i + 1, i + 1)
      i = i + 2
      if d == "b" then
        i, reps, single = i + 2, reps + 1, false
      elseif d == "f" then
        i, single = set(i), false
      elseif rawfind(d, "^%d$") then
        reps, single = reps + 1, false
      end
    elseif c == "[" then
      i = set(i)
    elseif c == "(" or c == ")" then
      i, single = i + 1, false
    else
      i = i + 1
    end
    items = items + 1
    if single then
      local q = sub(p, i, i)
      if q == "*" or q == "+" or q == "-" then
        i, reps = i + 1, reps + 1
      elseif q == "?" then
        i, optional = i + 1, optional + 1
      end
    end
  end
  return reps, optional, max(items, 1), anchored
end
local PATTERN_WORK = 2e8
local function guarded(name)
  local f = string[name]
  string[name] = function(s, p, init, plain)
    if type(p) == "string" and (type(s) == "string" or type(s) == "number") then
      local length = #tostring(s) + 1
      local work
      if name == "find" and plain then
        work = length * (#p + 1)
      else
        local reps, optional, items, anchored = shape(p)
        local starts = (anchored and name ~= "gmatch") and 1 or length
        work = starts * length ^ reps * 2 ^ optional * items
      end
      if work > PATTERN_WORK then
        error("the pattern could take too long on this text", 2)
      end
      pay(length)
    end
    return f(s, p, init, plain)
  end
end
for _, name in ipairs({ "find", "match", "gmatch", "gsub" }) do
  guarded(name)
end
local insert, remove, move, sort, tunpack = table.insert, table.remove, table.move, table.sort, table.unpack
table.insert = function(t, ...)
  if select("#", ...) > 1 then
    pay(length(t))
  end
  return insert(t, ...)
end
table.remove = function(t, ...)
  if select("#", ...) > 0 then
    pay(length(t))
  end
  return remove(t, ...)
end
table.move = function(a, f, e, ...)
  if type(f) == "number" and type(e) == "number" and e >= f then
    pay(e - f + 1)
  end
  return move(a, f, e, ...)
end
table.sort = function(t, ...)
  local n = length(t)
  if n > 1 then
    pay(floor(n * log(n, 2)))
  end
  return sort(t, ...)
end
table.unpack = function(t, i, j)
  local from, to = i or 1, j or length(t)
  if type(from) == "number" and type(to) == "number" and to >= from then
    pay(to - from + 1)
  end
  return tunpack(t, i, j)
end
local utf8len, utf8offset, rawtonumber = utf8.len, utf8.offset, tonumber
utf8.len = function(s, ...)
  if type(s) == "string" then
    pay(#s)
  end
  return utf8len(s, ...)
end
utf8.offset = function(s, ...)
  if type(s) == "string" then
    pay(#s)
  end
  return utf8offset(s, ...)
end
tonumber = function(v, ...)
  if type(v) == "string" then
    pay(#v)
  end
  return rawtonumber(v, ...)
end
-- Repeating an empty text costs one step a copy and makes nothing, so an enormous count would hold the thread.
local rep = string.rep
string.rep = function(s, n, sep)
  if type(s) == "string" and #s == 0 and (sep == nil or sep == "") and type(n) == "number" and n > 1 and n == floor(n) then
    return ""
  end
  return rep(s, n, sep)
end
string.dump = nil
local mt = getmetatable("")
mt.__metatable = false

local rawcollect = collectgarbage
collectgarbage = function(option)
  if option == nil or option == "collect" or option == "count" or option == "step" or option == "isrunning" then
    return rawcollect(option)
  end
  error("collectgarbage '" .. tostring(option) .. "' is not allowed", 2)
end

print = function(...)
  local parts = pack(...)
  for i = 1, parts.n do
    parts[i] = tostring(parts[i])
  end
  host.print(table.concat(parts, "\t", 1, parts.n))
end

-- Modules come only from the game's own folder, as text.
local loaded = {}
local source = host.module
require = function(name)
  if type(name) ~= "string" then
    error("a module is named by a text", 2)
  end
  local done = loaded[name]
  if done ~= nil then
    return done
  end
  local ok, text, path = source(name)
  if not ok then
    error(text, 2)
  end
  local chunk, problem = rawload(text, "@" .. path, "t")
  if not chunk then
    error(problem, 2)
  end
  local result = chunk(name, path)
  if result == nil then
    result = true
  end
  loaded[name] = result
  return result
end

-- Host functions, raised on this side.
local function check(ok, ...)
  if not ok then
    error((...), 3)
  end
  return ...
end
local function wrap(f)
  return function(...)
    return check(f(...))
  end
end
local api = {}
for group, functions in pairs(host.api) do
  local t = {}
  for name, f in pairs(functions) do
    t[name] = wrap(f)
  end
  api[group] = t
  _G[group] = t
end

debug, io, os, package, dofile, loadfile, warn = nil, nil, nil, nil, nil, nil, nil
