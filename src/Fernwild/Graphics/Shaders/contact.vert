layout(location = 0) in vec3 aPosition; // on the unit disc

uniform sampler2D uHeights;
uniform vec4 uField;
uniform vec2 uSamples;
uniform vec4 uAxes;  // xy: from the middle to the patch's side, zw: to its front
uniform vec3 uPatch; // xy: its middle, z: how dark it is there

out vec2 vOffset;
out float vDarkness;

void main() {
    vec2 at = uPatch.xy + uAxes.xy * aPosition.x + uAxes.zw * aPosition.z;
    float height = textureLod(uHeights, (at - uField.xy) * uField.zw * uSamples.x + uSamples.y, 0.0).r;
    vec3 world = vec3(at.x, height, at.y);
    vOffset = aPosition.xz;
    vDarkness = uPatch.z * (1.0 - fogAt(world).a);
    // Sliding it along the line of sight keeps it out of the ground without moving it in the picture.
    gl_Position = uViewProjection * vec4(mix(world, uEye.xyz, 0.035), 1.0);
}
