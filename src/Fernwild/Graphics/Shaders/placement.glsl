// Included in the vertex shaders of meshes: where a vertex is in the world, whether it is rigid, skinned or scattered.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec2 aUv;

#if defined(SKINNED)
layout(location = 4) in ivec4 aBones;
layout(location = 5) in vec4 aWeights;
layout(std140) uniform Skeleton { vec4 uBoneRows[MAX_BONES * 3]; };
#elif defined(SCATTERED)
layout(location = 8) in vec4 aPlace; // xyz: position, w: scale
layout(location = 9) in vec4 aTurn;  // xy: cosine and sine of the yaw, zw: slope of the ground
layout(location = 10) in vec4 aTint; // a: the share of the sunlight that reaches its foot
#else
uniform mat4 uModel;
#endif

uniform vec2 uSway; // x: how far the top moves in a fresh wind, y: one over the mesh's height

vec3 yawed(vec2 turn, vec3 v) { return vec3(v.x * turn.x + v.z * turn.y, v.y, v.z * turn.x - v.x * turn.y); }

// A rounded triangle wave in -1..1; without a graphics card it is several times cheaper than a sine.
vec2 wave(vec2 phase) {
    vec2 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 sway(vec3 root, float scale) {
#ifdef WIND
    float height = saturate(aPosition.y * uSway.y);
    float gust = dot(root.xz, vec2(0.011, 0.017)) - TIME * 0.23;
    float flutter = dot(aPosition.xz, vec2(0.21, 0.17)) + root.x * 0.37 + TIME * 0.71;
    vec2 swing = wave(vec2(gust, flutter));
    vec2 lean = uWind.xz * (0.45 + 0.55 * swing.x) + vec2(-uWind.z, uWind.x) * swing.y * 0.3;
    return vec3(lean.x, swing.y * 0.1 * length(uWind.xz), lean.y) * (height * height * uSway.x * scale);
#else
    return vec3(0.0);
#endif
}

// Opens a spray's corner out from its centre, square to the line of sight, and rounds it off in the light.
void spread(inout vec3 world, inout vec3 normal, float scale) {
#ifdef SPRAYS
    vec3 right = normalize(vec3(uViewProjection[0].x, uViewProjection[1].x, uViewProjection[2].x));
    vec3 up = normalize(vec3(uViewProjection[0].y, uViewProjection[1].y, uViewProjection[2].y));
    vec3 corner = right * (aUv.x * 2.0 - 1.0) + up * (aUv.y * 2.0 - 1.0);
    float radius = max(aColour.a - 1.0, 0.0) * aPosition.y;
    world += corner * (radius * scale);
    normal = normalize(normal + corner * min(radius * 0.1, 0.6));
#endif
}

vec2 texturePoint() {
#ifdef SPRAYS
    return aColour.a > 1.0 ? aUv : vec2(0.5);
#else
    return aUv;
#endif
}

void place(out vec3 world, out vec3 normal) {
#if defined(SKINNED)
    ivec4 row = aBones * 3;
    vec4 x = uBoneRows[row.x] * aWeights.x + uBoneRows[row.y] * aWeights.y;
    vec4 y = uBoneRows[row.x + 1] * aWeights.x + uBoneRows[row.y + 1] * aWeights.y;
    vec4 z = uBoneRows[row.x + 2] * aWeights.x + uBoneRows[row.y + 2] * aWeights.y;
#ifdef TWO_BONES
    float total = 1.0 / (aWeights.x + aWeights.y);
#else
    float total = 1.0;
    x += uBoneRows[row.z] * aWeights.z + uBoneRows[row.w] * aWeights.w;
    y += uBoneRows[row.z + 1] * aWeights.z + uBoneRows[row.w + 1] * aWeights.w;
    z += uBoneRows[row.z + 2] * aWeights.z + uBoneRows[row.w + 2] * aWeights.w;
#endif
    vec4 rest = vec4(aPosition, 1.0);
    world = vec3(dot(x, rest), dot(y, rest), dot(z, rest)) * total;
    normal = normalize(vec3(dot(x.xyz, aNormal), dot(y.xyz, aNormal), dot(z.xyz, aNormal)));
#elif defined(SCATTERED)
    vec3 offset = yawed(aTurn.xy, aPosition) * aPlace.w;
    offset.y += dot(aTurn.zw, offset.xz);
    world = aPlace.xyz + offset + sway(aPlace.xyz, aPlace.w);
    normal = yawed(aTurn.xy, aNormal);
    normal.xz -= aTurn.zw * normal.y;
    normal = normalize(normal);
    spread(world, normal, aPlace.w);
#else
    world = (uModel * vec4(aPosition, 1.0)).xyz + sway(uModel[3].xyz, length(uModel[1].xyz));
    normal = normalize(mat3(uModel) * aNormal);
    spread(world, normal, length(uModel[1].xyz));
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
}
