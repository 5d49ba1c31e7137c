#include "placement.glsl"

out vec2 vUv;

void main() {
    vec3 world, normal;
    place(world, normal);
    // Casters between the sun and the map's near plane are flattened onto it, not lost.
    gl_Position.z = max(gl_Position.z, -1.0);
    vUv = texturePoint();
}
