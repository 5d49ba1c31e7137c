layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

out vec3 vWorld;
out vec3 vNormal;
out vec4 vFog;
out vec4 vShadow;

void main() {
    vWorld = aPosition;
    vNormal = aNormal;
    vFog = fogAt(aPosition);
    vShadow = shadowCoordinate(aPosition, aNormal);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
