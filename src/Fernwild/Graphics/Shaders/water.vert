layout(location = 0) in vec3 aPosition;

uniform vec4 uExtent; // xy: lowest corner, zw: highest corner
uniform vec4 uPlane;  // xz: centre of the grid, y: height of the surface, w: height of the waves

out vec3 vWorld;
out vec4 vFog;
out vec4 vClip;

// One Gerstner wave: the surface circles, which sharpens the crests.
vec3 swell(vec2 at, vec2 heading, float wavelength, float height) {
    float k = 6.283 / wavelength;
    float phase = k * dot(at, heading) - sqrt(6.0 * k) * TIME;
    vec2 along = heading * cos(phase) * 0.8;
    return vec3(along.x, sin(phase), along.y) * height;
}

void main() {
    vec2 at = clamp(aPosition.xz + uPlane.xz, uExtent.xy, uExtent.zw);
    vec3 world = vec3(at.x, uPlane.y, at.y);
#ifdef WAVES
    // The grid thins out with distance, and the waves with it.
    float height = uPlane.w * saturate(1.3 - length(aPosition.xz) / 110.0);
    world += swell(at, vec2(0.8, 0.6), 37.0, height * 0.6) + swell(at, vec2(-0.28, 0.96), 23.0, height * 0.4);
#endif
    vWorld = world;
    vFog = fogAt(world);
    vClip = gl_Position = uViewProjection * vec4(world, 1.0);
}
