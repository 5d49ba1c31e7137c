in vec2 vOffset;
in float vDarkness;
out vec4 fragment;

void main() {
    float within = saturate(1.0 - dot(vOffset, vOffset) * 1.1);
    fragment = vec4(uFog.rgb * vec3(0.0, 0.06, 0.12), 1.0) * (within * within * vDarkness);
}
